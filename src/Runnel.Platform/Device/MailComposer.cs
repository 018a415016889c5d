using MimeKit;

namespace Runnel.Platform;

/// <summary>A mail for the player to finish and send.</summary>
/// <param name="Title">The title of the composer's window.</param>
/// <param name="AttachmentPath">The file to attach, if there is one.</param>
public sealed record MailDraft(string Title, string To, string Subject, string Body, string? AttachmentPath);

/// <summary>The phone's mail composer.</summary>
public interface IMailComposer
{
    /// <summary>Shows the player a draft. Nothing is sent unless they send it.</summary>
    /// <returns>Where the player finds the draft, or null if there is none.</returns>
    string? Compose(MailDraft draft);
}

/// <summary>Writes the draft into the data folder and has the system's mail program open it.</summary>
public sealed class DraftFileComposer : IMailComposer
{
    public const string FILE_NAME = "support.eml";

    public string? Compose(MailDraft draft)
    {
        string path = Path.Combine(App.DataFolder, FILE_NAME);
        try
        {
            Write(draft, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ParseException)
        {
            Log.Error($"{draft.Title}: the mail cannot be written: {error.Message}");
            return null;
        }

        App.Open(FileAddress.Of(path));
        return path;
    }

    private static void Write(MailDraft draft, string path)
    {
        var body = new BodyBuilder { TextBody = draft.Body };
        if (draft.AttachmentPath is { } attachment)
        {
            // As Base64, since a log's lines are longer than mail allows.
            var part = (MimePart)body.Attachments.Add(attachment);
            part.ContentTransferEncoding = ContentEncoding.Base64;
        }

        using var mail = new MimeMessage { Subject = draft.Subject, Date = Time.Now, Body = body.ToMessageBody() };
        mail.To.Add(MailboxAddress.Parse(draft.To));

        // The mail program adds its own id; ours would give away the computer's name.
        mail.Headers.RemoveAll(HeaderId.MessageId);

        // Makes mail programs open the file as a draft rather than as a received mail.
        mail.Headers.Add("X-Unsent", "1");
        mail.WriteTo(path);
    }
}
