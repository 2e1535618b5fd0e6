/*
 * Sorts links by the scheme before the first colon and answers each pending call with whether
 * another program took the link. In-game pages go through the dialog queue, and their call stays
 * open until the page is closed.
 */
using LadleLane.Services.Calls;

namespace LadleLane.Services.Links;

/// <summary>Store and social links open a page inside the game. Only web and mail addresses go to the system.</summary>
public sealed class LocalLinks(ServiceContext context) : ILinks
{
    public void Open(string url, Action<bool>? onHandedOff = null) =>
        context.Dispatcher.Begin<bool>("Links.Open", call => Follow(call, url), taken => onHandedOff?.Invoke(taken), _ => onHandedOff?.Invoke(false));

    private void Follow(PendingCall<bool> call, string url)
    {
        // MAILTO:x gives mailto. Text without a colon is compared whole.
        switch (url.Split(':')[0].ToLowerInvariant())
        {
            case "market":
                ShowPage(call, LinkPage.Store);
                break;
            case "fb":
                ShowPage(call, LinkPage.Social);
                break;
            // When there is no desktop or it refuses the link, the guard fails and the default
            // case logs it and answers false.
            case "https" or "mailto" when context.Desktop?.OpenLink(url) == true:
                call.Answer(true);
                break;
            default:
                context.Log($"The link {url} could not be opened.");
                call.Answer(false);
                break;
        }
    }

    private void ShowPage(PendingCall<bool> call, LinkPage page)
    {
        call.WaitForPlayer();
        context.Dialogs.Show(new LinkPageDialog(page, () => call.Answer(false)));
    }
}
