using LadleLane.Game.Map;

namespace LadleLane.Game.Social;

/// <summary>The mail pop-up: the mail list and the received requests, on two tabs.</summary>
public sealed partial class MailPanelController : ChainedWindow
{
    public MailUIController SystemMail => systemMail;

    public FBAppRequestUIController FbAppRequest => fbAppRequest;

    public MailButton? MailButton { get; set; }

    public bool IsOnMailTab => tabs.Selected == 0;

    public override bool ShouldShow() => systemMail.ShouldShowInWindowFlux();

    public override void OpenWindow()
    {
        SelectSystemMail();
        systemMail.OpenFirstActivePlayFabMessage();
        MailButton?.DisableExclamation();
        this.Show();
    }

    /// <summary>From the map's button: keeps the request tab when it was the one left open.</summary>
    public void OpenThis()
    {
        if (systemMail.Node.IsShown || !fbAppRequest.Node.IsShown)
            SelectSystemMail();
        MailButton?.DisableExclamation();
        this.Show();
    }

    public void SelectSystemMail()
    {
        tabs.Select(0);
        systemMail.Show();
        fbAppRequest.Hide();
    }

    public void SelectFbAppRequest()
    {
        tabs.Select(1);
        systemMail.Hide();
        fbAppRequest.Show();
    }

    /// <summary>Nothing calls this; the chain moves on when the pop-up closes.</summary>
    public static bool GoNext() => false;
}
