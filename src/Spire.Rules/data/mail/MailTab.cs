namespace Spire.Rules.Data.Mail;

/// <summary>The values of <see cref="Mail_1.type"/>.</summary>
public static class MailTab
{
    public const int Reports = 1, Recharge = 2, Activity = 3;
}
