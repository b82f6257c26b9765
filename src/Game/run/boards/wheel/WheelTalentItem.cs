/*
 * Turns the pointer's reported angle into a slot's glow and tick. AddTo builds the slot and
 * derives its angle from its place, OnCreate subscribes it to the spin, and each pointer move then
 * reaches OnSpin. Setup gives the slot its prize and clears the mark that Select shows.
 */
namespace Swarmwake.Game.Run;

/// <summary>One slot of the talent wheel. It glows and ticks as the pointer passes.</summary>
public sealed class WheelTalentItem : Component
{
    private const float GlowDegrees = 20;

    public required Entity activeObj;
    public required Entity selectObj;
    public required Image preview;
    public required Spin spin;

    /// <summary>Anticlockwise from straight up.</summary>
    public float angle;

    private bool activated;

    public TalentID talentID { get; private set; }

    public static WheelTalentItem AddTo(Entity wheel, Spin spin, Vector2 place)
    {
        var slot = wheel.AddBox("Slot").At(place.X, place.Y);
        var item = slot.Add(
            new WheelTalentItem
            {
                spin = spin,
                activeObj = slot.AddGlow(Color.White, 340).Hidden().Entity,
                selectObj = slot.AddImage("run/wheel/won").With(new PopIn(0, 1.8f)).Entity,
                preview = slot.AddIcon(null, 136),
            }
        );
        // Needs the slot already placed: straight up lies at 90 degrees and becomes 0, due left
        // lies at 180 and becomes 90.
        item.GetAngle();
        return item;
    }

    public void Setup(TalentDatabase database)
    {
        (talentID, preview.Sprite) = (database.talentID, database.icon);
        Select(false);
    }

    public void Select(bool value) => selectObj.SetActive(value);

    public void Activate(bool value) => activeObj.SetActive(activated = value);

    public void OnSpin(float angle)
    {
        var isNear = MathF.Abs(angle - this.angle) < GlowDegrees;
        // Here activated still holds the previous move's answer, so the sound plays on entering
        // the range, not on each move within it. Activate must therefore come after this test.
        if (isNear && !activated)
            AudioManager.PlaySoundStatic("spin_rotate");
        Activate(isNear);
    }

    /// <summary>Works the slot's angle out from where it has been laid.</summary>
    public void GetAngle() => angle = Planar.Repeat(Entity.LocalPosition.Angle() - 90, 360);

    protected override void OnCreate() => spin.onSpin += OnSpin;
}
