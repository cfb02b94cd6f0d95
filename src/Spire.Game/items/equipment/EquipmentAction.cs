namespace Spire.Game.Items.Equipment;

/// <summary>What the action button of a piece's panel does.</summary>
public enum EquipmentAction { TakeOff, PutOn, Decompose, None }
