using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>One hero: who it is, how it is obtained, and what the player's saved levels make of its stats.</summary>
[JsonConverter(typeof(DeclaredKinds<HeroDatabase, HeroDefinition>))]
public abstract class HeroDatabase
{
    public const int MaxLevel = 30;
    public const int DamageSkill = 1;
    public const int HealthSkill = 2;
    public const int MainSkill = 3;

    private const int PriceStepPastTable = 1800;
    private static readonly int[] levelPrices = [2000, 2400, 2900, 3500, 4200, 5100, 6200, 7500, 9000, 10800];

    /// <summary>The name of the declared hero this is, which picks the class that reads the rest of the entry.</summary>
    public string kind = "";

    public HeroID heroID;
    public string heroName = "";

    /// <summary>The hero as the player steers it.</summary>
    public required TemplateRef source;

    /// <summary>The hero as a supporter of another.</summary>
    public required TemplateRef sourceAuto;

    /// <summary>The hero as the menus show it.</summary>
    public required TemplateRef preview;
    public required Sprite icon;
    public required Sprite damageIcon;
    public required Sprite hpIcon;
    public required Sprite mainSkillIcon;

    /// <summary>Owned from the start.</summary>
    public bool unlockAwake;
    public bool commingSoon;
    public int order;

    /// <summary>In gems.</summary>
    public CodeInt priceUnlock;
    public string voiceSkill = "";
    public string[] voices = [];
    public int levelStart = 1;

    public int level
    {
        get => Math.Max(levelStart, GameDatas.GetLevelHero(heroID));
        set => GameDatas.SetLevelHero(heroID, value);
    }

    /// <summary>Each rank allows ten more levels of every skill.</summary>
    public int rank
    {
        get => GameDatas.GetRankHero(heroID);
        set => GameDatas.SetRankHero(heroID, value);
    }

    public bool isMaxLevel => level >= MaxLevel;
    public bool unlocked => unlockAwake || GameDatas.IsUnlockedHero(heroID);
    public bool used => GameDatas.heroSelected == heroID;

    /// <summary>Skill points not yet spent. Every level brings one.</summary>
    public int upgradePoint =>
        level - GetLevelSkill(DamageSkill) - GetLevelSkill(HealthSkill) - GetLevelSkill(MainSkill);

    /// <summary>The gold that the next level costs.</summary>
    public virtual int priceUpgrade =>
        level <= levelPrices.Length
            ? levelPrices[level - 1]
            : levelPrices[^1] + (level - levelPrices.Length) * PriceStepPastTable;

    public int GetLevelSkill(int skillIndex) => GameDatas.GetLevelSkillHero(heroID, skillIndex);

    public void SetLevelSkill(int skillIndex, int value) => GameDatas.SetLevelSkillHero(heroID, skillIndex, value);

    public virtual void Unlock() => GameDatas.UnlockHero(heroID);

    /// <summary>A fresh copy of the stats, raised by the saved skill levels.</summary>
    public abstract HeroData GetData();

    public abstract string GetDescribeSkill(int skillIndex);
}
