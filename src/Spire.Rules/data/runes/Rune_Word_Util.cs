namespace Spire.Rules.Data.Runes;

/// <summary>The words on the rune tablets: the n-th row belongs to the n-th tablet.</summary>
public sealed class Rune_Word_Util : Entity_Util<Rune_Word>
{
    public const int Pages = 3;

    /// <summary>Rolls the words of one more tablet.</summary>
    public void new_Rune_Word()
    {
        var words = new Rune_Word();
        for (int page = 1; page <= Pages; page++) words.SetPage(page, Rune_word_T_Util.GetRandom(page, previous: 0).key, locked: false);
        Insert(words);
    }

    /// <summary>Rolls another word for the player's active page.</summary>
    public void reset_Rune_Word(Rune_Word rw)
    {
        int page = User_Util.GetRunePage();
        rw.SetPage(page, Rune_word_T_Util.GetRandom(page, rw.GetWord(page)).key, rw.IsLocked(page));
        Update(rw);
    }

    /// <summary>Locks or unlocks the word on the player's active page.</summary>
    public void SetLock(Rune_Word rune_Word)
    {
        int page = User_Util.GetRunePage();
        Change(rune_Word, words => words.SetPage(page, words.GetWord(page), !words.IsLocked(page)));
    }
}
