namespace Spire.Game.Battle.Widgets;

/// <summary>Counts one kind of loot during a battle.</summary>
public sealed class LootCounter : Label
{
    public const string Url = "ui://A_Main/Label_loot";

    public int Amount { get; private set; }

    /// <summary>The point of the screen that loot flies to.</summary>
    public Vector2 Inlet => Child("icon").CenterInRoot();

    public void Clear() => Show(0);

    public void Add(int more)
    {
        Show(Capped.Add(Amount, more));
        Play("show");
    }

    void Show(int amount) => (Amount, Text) = (amount, Formats.Show(amount));
}
