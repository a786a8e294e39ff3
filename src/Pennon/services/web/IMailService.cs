namespace VornUtils.MailService;

public readonly record struct Mail(string Email, string Subject, string Body);

public interface IMailService
{
    /// <summary>Opens the mail as a draft in the player's mail program.</summary>
    void Open(Mail mail);
}
