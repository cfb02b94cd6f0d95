namespace Spire.Game.City.Roads;

// TODO roads
public sealed class MonsterItem : Button;
