/*
 * Subscribes to its node's button at start and turns a click into a mailto link, until it is
 * destroyed.
 */
namespace Vestry.Game.Ui;

/// <summary>Makes the button on its node open the mail client with a prepared message.</summary>
public sealed class EmailButton : Component
{
    internal string recipientEmail = "support@example.com";
    internal string emailSubject = "Feedback";

    public void OnButtonClick() => OpenEmailClient(recipientEmail, emailSubject);

    public void OpenEmailClient(string emailTo, string subject)
    {
        // Escapes the parts around the '@' but keeps the sign itself, so a name like "a+b" becomes
        // "a%2Bb".
        string recipient = string.Join('@', emailTo.Split('@').Select(Uri.EscapeDataString));
        Links.Open($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}");
    }

    protected override void OnStart() => Node.Require<Button>().Clicked += OnButtonClick;

    protected override void OnDestroy() => Node.Get<Button>()?.Clicked -= OnButtonClick;
}
