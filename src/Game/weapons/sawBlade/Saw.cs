namespace Swarmwake.Game.Weapons;

/// <summary>One circling saw, in its plain or its super form.</summary>
public sealed class Saw : OrbitBlade
{
    private const float SuperScale = 1.2f;

    public required Entity normalObj;
    public required Entity superObj;

    public void SetState(bool super)
    {
        normalObj.SetActive(!super);
        superObj.SetActive(super);
        Entity.SetScale(super ? SuperScale : 1);
    }
}
