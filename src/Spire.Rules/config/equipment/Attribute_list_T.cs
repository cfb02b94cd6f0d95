namespace Spire.Rules.Config.Equipment;

/// <summary>The wording of a hero attribute, keyed by <see cref="AttributeId"/>.</summary>
public sealed class Attribute_list_T : ConfigRow
{
    /// <summary>Composite format that takes the value as {0}.</summary>
    public string des = "";

    // Carried by the file for its designers; the game does not read these.
    public int value_type;
}

public sealed class Attribute_list_T_Array : ConfigTable<Attribute_list_T>;
