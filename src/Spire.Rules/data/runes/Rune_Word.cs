namespace Spire.Rules.Data.Runes;

/// <summary>The words of one rune tablet, one on each page.</summary>
public sealed class Rune_Word : Entity
{
    [PrimaryKey, AutoIncrement] public int key { get; set; }
    public int rune_1 { get; set; }
    public int rune_2 { get; set; }
    public int rune_3 { get; set; }

    /// <summary>1 keeps the page's word from being rolled again.</summary>
    public int lock_1 { get; set; }
    public int lock_2 { get; set; }
    public int lock_3 { get; set; }

    /// <summary>The word on page 1..3; 0 for any other page.</summary>
    public int GetWord(int page) => Columns.At(page, rune_1, rune_2, rune_3);

    public bool IsLocked(int page) => Columns.At(page, lock_1, lock_2, lock_3) != 0;

    internal void SetPage(int page, int word, bool locked)
    {
        int flag = locked ? 1 : 0;
        if (page == 1) (rune_1, lock_1) = (word, flag);
        else if (page == 2) (rune_2, lock_2) = (word, flag);
        else if (page == 3) (rune_3, lock_3) = (word, flag);
    }
}
