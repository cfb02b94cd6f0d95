namespace Spire.Rules.Data;

/// <summary>A saved row. Its public properties, in the order declared, are its columns and its members in a snapshot.</summary>
public abstract class Entity;
