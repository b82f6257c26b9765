namespace Swarmwake.Game.Data;

/// <summary>One kind of equipment: keeps the player's pieces of it and works out what each of them gives.</summary>
public partial class EquipmentDatabase
{
    private const int FirstId = 1_000_000;
    private const int IdLimit = 9_000_000;
    private const int LevelsPerRank = 5;
    private const int PricePerLevel = 25;

    public EquipmentID equipmentID;
    public required Sprite icon;

    /// <summary>The bonuses at rank 1 and level 1.</summary>
    public EquipmentData data = new();

    public string equipmentName => StatText.Fill($"name_equipment_{equipmentID}");

    public List<string> GetEquipments() => GameDatas.GetEquipments(equipmentID);

    public void SetEquipments(List<string> list) => GameDatas.SetEquipments(equipmentID, list);

    /// <summary>Seven digits that no owned piece of this kind has.</summary>
    public string GetNewId()
    {
        var owned = GetEquipments();
        string id;
        do id = Rng.Game.Range(FirstId, IdLimit).ToString();
        while (owned.Contains(id));
        return id;
    }

    public void AddEquipment(string id)
    {
        GameDatas.notificationEquipment = true;
        SetEquipments([.. GetEquipments(), id]);
    }

    /// <summary>Gives the player a new piece at level 1 and returns its id.</summary>
    public string Grant(int rank)
    {
        var id = GetNewId();
        AddEquipment(id);
        SetEquipmentProperty(id, new(rank, level: 1));
        return id;
    }

    public void RemoveEquipment(string id)
    {
        var owned = GetEquipments();
        owned.Remove(id);
        SetEquipments(owned);
    }

    public EquipmentProperty GetEquipmentProperty(string id) =>
        new(GameDatas.GetRankEquipment(equipmentID, id), GameDatas.GetLevelEquipment(equipmentID, id))
        {
            slotEquipped = GameDatas.GetUsedEquipment(equipmentID, id),
            isnew = GameDatas.GetNotiEquipment(equipmentID, id),
        };

    /// <summary>Saves the rank and the level only.</summary>
    public void SetEquipmentProperty(string id, EquipmentProperty property)
    {
        GameDatas.SetRankEquipment(equipmentID, id, property.rank);
        GameDatas.SetLevelEquipment(equipmentID, id, property.level);
    }

    /// <summary>Wears a piece in a slot, or takes it off with <see cref="EquipmentProperty.NotWorn"/>.</summary>
    public void UseEquipment(string id, int slot) => GameDatas.SetUsedEquipment(equipmentID, id, slot);

    public void SetNotice(string id, int value) => GameDatas.SetNoti(equipmentID, id, value);

    public void UpgradeLevelEquipment(string id) =>
        GameDatas.SetLevelEquipment(equipmentID, id, GameDatas.GetLevelEquipment(equipmentID, id) + 1);

    public void UpgradeRankEquipment(string id) => GameDatas.SetRankEquipment(equipmentID, id, RankOf(id) + 1);

    /// <summary>The gems that it costs to reach a level from the one below.</summary>
    public int GetpriceUpgrade(int level) => level * PricePerLevel;

    public int GetLevelMax(int rank) => rank * LevelsPerRank;

    public int GetLevelMax(string id) => GetLevelMax(RankOf(id));

    public bool IsMaxLevel(string id) => GameDatas.GetLevelEquipment(equipmentID, id) >= GetLevelMax(id);

    public bool IsMaxRank(string id) => RankOf(id) >= EquipmentRankConverter.MaxRank;

    private int RankOf(string id) => GameDatas.GetRankEquipment(equipmentID, id);
}
