/*
 * Holds mail wording as config rows, one per template, in their own table.
 */
namespace Spire.Rules.Config.Texts;

/// <summary>A mail template.</summary>
public sealed class Mail_T : ConfigRow
{
    public int group;
    /// <summary>
    /// Separate from the inherited key, whose values MailKey names.
    /// </summary>
    public int id;
    public string main_title = "";
    public string sub_title = "";
    /// <summary>Body texts.</summary>
    public string des_01 = "", des_02 = "";
}

public sealed class Mail_T_Array : ConfigTable<Mail_T>;
