/*
 * Opens links through the local services with a recording desktop in place of the real one, and
 * compares what was handed over with the answer the caller got.
 */
using LadleLane.Services.Links;

namespace LadleLane.Services.Tests.Links;

public sealed class LocalLinksTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true, null)]
    [InlineData("mailto:help@example.org?subject=Hi", true, null)]
    [InlineData("market://details?id=ladle", false, LinkPage.Store)]
    [InlineData("fb://page/1/", false, LinkPage.Social)]
    [InlineData("file:///bin/sh", false, null)]
    [InlineData("", false, null)]
    public void Only_web_and_mail_links_leave_the_game_and_every_link_is_answered(string url, bool leaves, LinkPage? page)
    {
        using var rig = new ServiceRig();
        var desktop = new RecordingDesktop();
        rig.Services.Desktop = desktop;
        // Starts as null to tell "not answered yet" from an answer of false.
        bool? answer = null;

        rig.Services.Links.Open(url, handedOff => answer = handedOff);
        rig.Run(seconds: 30);
        if (page is not null)
        {
            var dialog = rig.NextDialog<LinkPageDialog>();
            Assert.Equal(page, dialog.Page);
            // With a page on show, the caller is answered only after the player closes it, even
            // after 30 seconds.
            Assert.Null(answer);
            dialog.Close();
            rig.Run();
        }

        Assert.Equal(leaves, answer);
        // Refused links and those shown as a page inside the game must not reach the desktop.
        Assert.Equal(leaves ? [url] : [], desktop.Requests);
    }
}
