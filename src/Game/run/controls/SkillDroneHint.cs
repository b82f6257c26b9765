namespace Swarmwake.Game.Run;

/// <summary>Stands where the drone's button would be, and says how to get a drone.</summary>
public sealed class SkillDroneHint : Component
{
    public static Entity AddTo(Entity parent, float size)
    {
        var face = parent.AddIcon(Tone.Slate.Disc(), size);
        face.AddIcon("run/hud/drone_hint", size * 0.7f);
        return face.AsButton("DroneHint", face.Entity.Add<SkillDroneHint>().Select).Entity;
    }

    public void Select() => Description.Show(Position, LanguageManager.GetText("notice_equip_drone"));
}
