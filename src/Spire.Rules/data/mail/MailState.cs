namespace Spire.Rules.Data.Mail;

/// <summary>The values of <see cref="Mail_1.read"/>.</summary>
public static class MailState
{
    public const int RewardWaiting = -1, Unread = 0, Read = 1;
}
