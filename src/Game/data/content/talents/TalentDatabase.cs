using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// One talent: who may be offered it, its tuning and its card. A kind's arrays hold one entry for each level, level
/// 1 first; its ratios are factors on the hero's damage. The <see cref="TalentKind"/> that its folder declares
/// names the class that reads its entry.
/// </summary>
[JsonConverter(typeof(DeclaredKinds<TalentDatabase, TalentKind>))]
public abstract class TalentDatabase(TalentID id)
{
    /// <summary>The level of the super form.</summary>
    public const int MaxLevel = 6;

    public readonly TalentID talentID = id;

    /// <summary>Its "kind" in talents.json, which picked this class and so is only ever its id.</summary>
    public string kind => $"{talentID}";

    /// <summary>The only hero who is offered it, or none when all are.</summary>
    public HeroID heroID;
    public required Sprite icon;

    /// <summary>Acts once when taken and gains no level.</summary>
    public bool consume;

    /// <summary>The first stage that offers it.</summary>
    public int stageRequire;

    /// <summary>Seconds between two uses.</summary>
    public float timeLoad;

    /// <summary>Seconds that one use lasts.</summary>
    public float timeLife;

    public string talentName => StatText.Fill($"name_talent_{talentID}");

    /// <summary>Whether any run has offered it yet.</summary>
    public bool firstAppear
    {
        get => GameDatas.GetFirstAppear(talentID);
        set => GameDatas.SetFirstAppear(talentID, value);
    }

    public virtual int EntriesPerArray => MaxLevel;

    public virtual string GetTalentDescribe(int level) =>
        StatText.Fill($"describe_talent_{talentID}_level_{level}", Values(level));

    /// <summary>What fills the placeholders of a level's description.</summary>
    protected virtual string[] Values(int level) => [];
}
