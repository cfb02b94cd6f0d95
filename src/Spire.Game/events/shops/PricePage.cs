namespace Spire.Game.Events.Shops;

/// <summary>The pages of an offer's buy button: waiting for the second tap, or its price in one currency.</summary>
public enum PricePage { Confirm, Diamonds, Gold }
