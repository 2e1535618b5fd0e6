using LadleLane.Game.App.Start;
using LadleLane.Game.Online.Social;

namespace LadleLane.Game.Social;

/// <summary>The title screen's greeting for a signed-in player, with picture and first name, once the picture has come.</summary>
public sealed partial class FacebookWelcome : Component
{
    private const float PollSeconds = 0.5f;

    private Image facebookPhoto = null!;
    private Label facebookText = null!;
    private Animator animator = null!;

    public bool IsGreeting => animator.CurrentState == "WelcomeFacebook";

    /// <summary>The greeting with its markup: the welcome in the banner's red, then the name.</summary>
    public string Greeting => facebookText.Text;

    protected override void Shown() => InitController.onFacebookLoaded += OnFacebookLoaded;

    protected override void Hidden() => InitController.onFacebookLoaded -= OnFacebookLoaded;

    public void OnFacebookLoaded() => Run(WaitEnableBanner());

    private IEnumerator<Wait> WaitEnableBanner()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            if (FacebookManager.Instance.GetProfilePic() is not { } picture)
                continue;
            facebookPhoto.SetPicture(picture);
            facebookText.Text = $"<#A42D14>{Localization.GetString("Label.Welcome")}</color> {FacebookManager.FacebookName}!";
            animator.Play("WelcomeFacebook");
            yield break;
        }
    }
}
