namespace Spire.Game.City.Obstacles;

/// <summary>One obstacle, never stored: its <see cref="Obs_T"/> key and the corner of its cell on the map.</summary>
public readonly record struct Obstacle(int key, Vector2 xy);
