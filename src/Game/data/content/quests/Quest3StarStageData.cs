namespace Swarmwake.Game.Data;

/// <summary>Earn stars on one stage.</summary>
public sealed class Quest3StarStageData : QuestData
{
    private const string Cyan = "00FFFFFF";

    public int stage;

    public override string describe => Describe("describe_quest_starStage", GameExtension.ToColor(stage, Cyan));
    public override int current => GameDatas.GetStarStage(stage);

    /// <summary>An authoring aid: takes the stage from a name such as "QuestData7".</summary>
    public void GetStage() => stage = int.Parse(name.Replace("QuestData", ""));
}
