using LadleLane.Game.Online.Mail;
using LadleLane.Game.Player;

namespace LadleLane.Game.Social;

public sealed partial class MailUIController
{
    /// <summary>The width of every row of the mail and request lists.</summary>
    public const float RowWidth = 1100;

    /// <summary>The list, and the envelope that it opens, which the owner puts in front of its window.</summary>
    /// <param name="withEmptyNote">Whether the list says so itself when it holds nothing; the social panel's chef does that there.</param>
    public static MailUIController Build(float width, float height, bool withEmptyNote = false)
    {
        var list = new MailUIController { MailEnvelope = MailEnvelope.Build() };
        list.playFabMessageUIs = [.. Enumerable.Range(0, PlayFabMessageController.Keys.Count).Select(PlayFabMessageUI.Build)];
        list.titleNewsParent = Ui.Column(14).Named("NewsList");
        list.facebookReward = Ui.Row(24,
                Ui.Icon("ui/rewards#neighbours", 110),
                Ui.Heading("Mail.SignInReward", 34).Sized(480, 0).Aligned(Anchor.Left),
                Ui.Button(Tone.Go, list.GiveFacebookReward, Ui.Icon("gem", 56), Ui.Outlined(size: 44).Saying($"{PlayerFacebookData.LoginRewardGems}"))
                    .Sized(220, 100).Named("TakeReward"))
            .Padded(22, 14).Sized(RowWidth, 0).On("ui/kit#card-gold").Named("SignInReward").Hidden().Node;
        var scroll = Ui.Scroll(width, height, Ui.Column(14, [list.facebookReward, .. list.playFabMessageUIs, list.titleNewsParent]).Padded(8))
            .Named("MailScroll");
        if (!withEmptyNote)
        {
            scroll.Carrying(list);
            return list;
        }

        list.emptyNote = Ui.Column(24, Ui.Icon("ui/rewards#envelope-closed", 200), Ui.Body("Mail.NoMessages", 720))
            .Named("NoMessages").Node;
        Ui.Layer("MessageTab", scroll, list.emptyNote).Sized(width, height).Carrying(list);
        return list;
    }
}
