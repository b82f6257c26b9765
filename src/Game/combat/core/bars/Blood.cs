using System.Globalization;

namespace Swarmwake.Game.Combat;

/// <summary>A fighter's health bar. The hero's also announces the power-up that a run starts with.</summary>
public sealed class Blood : Component
{
    private const float PowerTextSeconds = 3;

    public required SpriteRenderer hpBar;
    public Label? powerTxt;
    public Base_Data data = null!;

    /// <summary>The bar's content, which is hidden while the owner is down.</summary>
    public Entity child = null!;

    protected override void OnCreate()
    {
        data = Entity.RequireInParent<Base_Data>();
        data.onHpChanged += OnHpChanged;
        child = Entity.Children[0];
        EventDispatcher.AddEvent(EventID.PowerupAds, SetTextPower);
    }

    private void OnHpChanged(float hpCurrent, float hpMax)
    {
        hpBar.Fill = Planar.Clamp01(hpCurrent / hpMax);
        child.SetActive(hpCurrent > 0);
    }

    private void SetTextPower(object? obj)
    {
        var percent = ((float)obj!).ToString(CultureInfo.InvariantCulture);
        Log.Info("Booster balance breaker 1 " + percent);
        if (powerTxt is null)
            return;
        powerTxt.Text = LanguageManager.Format("power_boost", obj);
        powerTxt.Entity.SetActive(true);
        Delay(PowerTextSeconds, SetTxtFalse);
    }

    private void SetTxtFalse()
    {
        powerTxt!.Entity.SetActive(false);
        Log.Info("Close Booster balance breaker 1 ");
    }
}
