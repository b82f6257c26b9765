namespace Swarmwake.Game.Core;

/// <summary>Makes its entity's camera findable by id: "main" sees the world and "ui" the interface.</summary>
public sealed class CameraManager(string id) : Component
{
    private static readonly Dictionary<string, Camera> dic = [];

    public static Camera GetCamera(string id) => dic[id];

    protected override void OnCreate() => dic.Add(id, Require<Camera>());

    protected override void OnDestroy() => dic.Remove(id);
}
