/*
 * Builds a small column of text lines over the HUD and keeps one of them current by itself. The
 * frame rate line is recomputed on each update from a running average of frame times, while the
 * hero lines stay blank until other code calls their Initilizer methods with values.
 */
namespace Swarmwake.Game.Run;

/// <summary>A developer's overlay: a smoothed rate of game frames, and three lines for hero stats written on request.</summary>
public sealed class GamePlay_StatusCheat : SceneSingleton<GamePlay_StatusCheat>
{
    /// <summary>
    /// The share of the gap to the newest frame time that is closed per update. From 60 frames a
    /// second, one frame of 1/30 s moves the average from 0.0167 to 0.0183, so the label reads 55,
    /// not 30.
    /// </summary>
    private const float Smoothing = 0.1f;

    public required Label fpsText;
    public required Label _speedTxt;
    public required Label _healthTxt;
    public required Label damageTxt;

    private float deltaTime = Time.RealDelta;

    /// <summary>Shown only under the developer switch.</summary>
    public static void AddTo(Entity hud)
    {
        var overlay = hud.AddBox("Status", 520, 200).Column(0).Pin(Anchor.Left, 20, 380).With(new ButtonTest());
        // Each call appends a line, so the order of the calls below is the order on screen.
        Label Line() => overlay.AddText("", 28, 520).Left();
        Line().Entity.Add<FPS>();
        overlay.Add(
            new GamePlay_StatusCheat
            {
                fpsText = Line(),
                _speedTxt = Line(),
                _healthTxt = Line(),
                damageTxt = Line(),
            }
        );
    }

    public void InitilizerSpeedInformation(float speed) => _speedTxt.Text = "hero Speed: " + speed;

    public void InitilizerHealthInformation(float maxHP, float currentHp) =>
        _healthTxt.Text = $"hero Health: {maxHP} / {currentHp}";

    public void InitilizerDamageInformation(float damage) => damageTxt.Text = "hero Damage: " + damage;

    protected override void OnUpdate()
    {
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        fpsText.Text = "FPS: " + MathF.Ceiling(1 / deltaTime);
    }
}
