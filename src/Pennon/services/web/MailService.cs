namespace VornUtils.MailService.Impl;

public sealed class MailService : IMailService
{
    public void Open(Mail mail) =>
        App.OpenUrl($"mailto:{Escape(mail.Email)}?subject={Escape(mail.Subject)}&body={Escape(mail.Body)}");

    // A blank must become %20: mail programs show a plus sign as it stands.
    private static string Escape(string? text) => Uri.EscapeDataString(text ?? "");
}
