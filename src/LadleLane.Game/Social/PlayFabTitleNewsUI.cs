/*
 * Builds a news row and refills it at each retrieval. The item last given is kept, both to be
 * opened at a press and to let the list find the row again by NewsId.
 */
using LadleLane.Services.Backend;

namespace LadleLane.Game.Social;

/// <summary>One news row. Pressing it opens the news item in the envelope.</summary>
public sealed class PlayFabTitleNewsUI : Component
{
    private readonly Label id = Ui.Caption().Named("NewsId");
    private readonly Label messageText = Ui.Heading(size: 34).Sized(600, 0).Aligned(Anchor.Left);
    private NewsItem? titleNews;
    private MailEnvelope mailEnvelope = null!;

    /// <summary>
    /// Empty until the first UpdateThis.
    /// </summary>
    public string NewsId => titleNews?.NewsId ?? "";

    public static PlayFabTitleNewsUI Build()
    {
        var row = new PlayFabTitleNewsUI();
        var card = Ui.Row(24, Ui.Icon("news", 100), Ui.Column(4, row.messageText, row.id.Hidden()).Aligned(Anchor.Left))
            .Padded(22, 14).Sized(MailUIController.RowWidth, 0).On("ui/kit#card").Named("News").Carrying(row);
        Ui.Pressable(card, row.OnClick);
        return row;
    }

    public void UpdateThis(NewsItem news, MailEnvelope envelope)
    {
        this.Show();
        id.Text = news.NewsId;
        messageText.Text = news.Title;
        (titleNews, mailEnvelope) = (news, envelope);
    }

    public void OnClick()
    {
        // The envelope is set together with the item, so this one check covers both.
        if (titleNews is not null)
            mailEnvelope.OpenEnvelope(titleNews);
    }
}
