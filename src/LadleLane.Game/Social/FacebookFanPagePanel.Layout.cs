/*
 * Lays out the fan page window and hands the panel the reward plaque's node, which CheckReward
 * shows or hides as the reward is available or taken.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Social;

public sealed partial class FacebookFanPagePanel
{
    public static FacebookFanPagePanel Build()
    {
        var panel = new FacebookFanPagePanel();
        panel.gemPanel = Ui.Plaque(Ui.Icon("gem", 72), Ui.Outlined(size: 48).Saying($"+{PlayerFacebookData.FanRewardGems}"))
            .Named("FanReward").Node;
        var window = Ui.Window("FanPage.Title", panel,
                Ui.Row(48,
                    Ui.Showcase(Ui.Icon("like", 300).Moving(Motions.Pulse)),
                    Ui.Column(24, Ui.Cheer("FanPage.Name").NoWiderThan(560), Ui.Body("FanPage.Desc", 560), panel.gemPanel)),
                Ui.Button("FanPage.Visit", "link", Tone.Premium, panel.OnClick).Sized(460, 116).Named("Visit"))
            .WithRibbon(Tone.Premium);
        panel.closer = window.WithCloser(closeButton: false);
        // Closing goes through CloseThis, which also raises OnClose and sets the levels until the
        // next showing.
        window.WithCloseButton(panel.CloseThis);
        return panel;
    }
}
