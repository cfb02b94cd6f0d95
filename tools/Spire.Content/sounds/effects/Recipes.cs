namespace Spire.Content.Sounds.Effects;

/// <summary>How to make each of a family of sounds, before room and level are given to it.</summary>
public sealed class Recipes : Dictionary<string, Func<Signal>>;
