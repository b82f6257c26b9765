namespace Swarmwake.Game.Combat;

/// <summary>A skill button. It holds charges, which come back one at a time while the game runs.</summary>
public sealed class SkillLoader : Component
{
    public required Image loader;
    public required Label quantityText;
    public required Image icon;
    public required Image iconGray;

    /// <summary>The charge counter, shown only for a skill with several charges.</summary>
    public required Entity quantityObj;

    /// <summary>The glint of a charge that has come back. It hides itself.</summary>
    public required Entity loadedObj;

    public Action? onAction;

    /// <summary>Whether the skill may run at this moment, charges aside.</summary>
    public Func<bool> condition = () => false;

    private int quantity;
    private int max;
    private float timeLoad;

    public int Quantity
    {
        get => quantity;
        set
        {
            quantity = value;
            quantityText.Text = $"{value}";
            iconGray.Entity.SetActive(value == 0);
        }
    }

    public void Setup(Sprite skillIcon, int max, float timeLoad)
    {
        (this.max, this.timeLoad) = (max, timeLoad);
        Quantity = max;
        icon.Sprite = iconGray.Sprite = skillIcon;
        loader.FillAmount = 0;
        quantityObj.SetActive(max > 1);
        StopAllRoutines();
        StartRoutine(IELoad());
    }

    public void Select()
    {
        if (quantity <= 0 || !condition())
            return;
        onAction?.Invoke();
        Quantity--;
    }

    private IEnumerator<Wait> IELoad()
    {
        while (true)
        {
            yield return Wait.Until(() => quantity < max);
            for (var elapsed = 0f; elapsed < timeLoad; elapsed += Time.Delta)
            {
                loader.FillAmount = 1 - elapsed / timeLoad;
                yield return Wait.NextFrame;
            }
            loader.FillAmount = 0;
            loadedObj.SetActive(true);
            Quantity++;
        }
    }
}
