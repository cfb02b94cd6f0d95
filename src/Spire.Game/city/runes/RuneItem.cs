namespace Spire.Game.City.Runes;

// TODO roads
public sealed class RuneItem : Button;
