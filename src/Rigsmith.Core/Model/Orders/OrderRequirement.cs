namespace Rigsmith.Core.Model;

/// <summary>One extra wish of a customer, or the template with the tables from which such a wish is drawn.</summary>
[Serializable]
public sealed class OrderRequirement
{
    public string Type = ""; // one of the RequirementTypes
    public string RequirementType = ValueKinds.Int;
    public int Year = 2010;
    public int Count;
    public int[]? CountTable;
    public float Float;
    public float[]? FloatTable;
    public bool Bool;
    public bool[]? BoolTable;
    public string StringName = "";
    public string[]? StringTable;
    public int Reward;
    public int[] RewardTable = [];
    public float ModifierReward = 1;
    public float[] ModifierRewardTable = [];
    public string[] TypeException = []; // types that cannot share an order with this one
    public string[] OrderTypes = [];

    /// <summary>The copy shares the tables, which never change.</summary>
    public static OrderRequirement DeepCopy(OrderRequirement requirement)
    {
        var copy = (OrderRequirement)requirement.MemberwiseClone();
        copy.OrderTypes = [];
        return copy;
    }

    /// <summary>Draws one choice; the tables run in parallel, so the values and the reward belong together.</summary>
    public void ChooseRandomReq()
    {
        if (LeadingTable() is not { Length: > 0 } table)
            return;

        var choice = Chance.Range(0, table.Length);
        if (table == StringTable)
            StringName = StringTable[choice];
        if (RequirementType is ValueKinds.Int or ValueKinds.IntCount or ValueKinds.StringCount)
            Count = CountTable![choice];
        if (RequirementType is ValueKinds.Float or ValueKinds.StringFloat)
            Float = FloatTable![choice];
        if (RequirementType is ValueKinds.Bool)
            Bool = BoolTable![choice];

        if (RewardTable.Length > 0)
            Reward = RewardTable[choice];
        else
            ModifierReward = ModifierRewardTable[choice];
    }

    private Array? LeadingTable() => RequirementType switch
    {
        ValueKinds.Int or ValueKinds.IntCount => CountTable,
        ValueKinds.Float => FloatTable,
        ValueKinds.Bool => BoolTable,
        ValueKinds.String or ValueKinds.StringCount or ValueKinds.StringFloat => StringTable,
        _ => null,
    };
}
