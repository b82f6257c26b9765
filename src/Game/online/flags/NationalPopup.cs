namespace Swarmwake.Game.Online;

/// <summary>The list from which the player picks a flag. It closes once one is picked.</summary>
public sealed class NationalPopup : Component, IPopup
{
    public const string Name = nameof(NationalPopup);

    public required ElementStruct itemStruct;

    public static void AddTo(Entity popups)
    {
        var page = popups.AddPage(Name);
        var frame = page.AddFrame("profile_country", 1600, page.Hide, tone: Tone.Blue);
        var list = frame.AddWell(920, 1450).Pin(Anchor.Bottom, 0, 42).AddScrollList(920, 1430, 14, columns: 2);
        page.Add(new NationalPopup { itemStruct = new(NationalItem.Template, list.Content.Entity) });
    }

    protected override void OnCreate() => EventDispatcher.AddEvent(EventID.NationalChanged, _ => Entity.Hide());

    // Closing the popup ends its routine, so each opening goes on from the last row made.
    protected override void OnEnable()
    {
        itemStruct.objs.ForEach(row => row.Require<NationalItem>().ShowChoice());
        StartRoutine(IEGenerate());
    }

    private IEnumerator<Wait> IEGenerate()
    {
        foreach (var country in Enum.GetValues<CountryCode>()[itemStruct.objs.Count..])
        {
            itemStruct.Generate<NationalItem>().Setup(country);
            yield return Wait.NextFrame;
        }
    }
}
