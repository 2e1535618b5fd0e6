using System.Globalization;
using LadleLane.Game.App;
using LadleLane.Game.Online.Mail;
using LadleLane.Game.Player;
using LadleLane.Services.Backend;

namespace LadleLane.Game.Social;

/// <summary>The opened letter in which one message or news item is read, and a message claimed. One serves every row.</summary>
public sealed partial class MailEnvelope : Component
{
    private Window window = null!;
    private Label body = null!;
    private Label timeStamp = null!;
    private Label gemsAmount = null!;
    private Label coinsAmount = null!;
    private Label heartAmount = null!;
    private Label infHeartAmount = null!;
    private Label cakesAmount = null!;
    private Label[] pwupAmount = [];
    private Image coinIcon = null!;
    private Button btn = null!;
    private Node rewardsPanel = null!;
    private Grid gridLayoutGroup = null!;
    private Node messageRect = null!;
    private Node rewardsRect = null!;
    private ChangeSibling art = null!;
    private Animator anim = null!;
    private Routine closing;

    /// <summary>The height of the text when it has the whole letter.</summary>
    public float FullScreenMessageBottom { get; init; } = 281.1f;

    /// <summary>The reward entries that the grid holds.</summary>
    public int MaxChilds { get; init; } = 12;

    public Label Title => window.Title;

    public Label Body => body;

    public Button Btn => btn;

    /// <summary>The reward entries shown, in grid order.</summary>
    public IEnumerable<Node> ShownRewards => gridLayoutGroup.Node.Children.Where(entry => entry.IsShown);

    public Vector2 MessageSize => messageRect.Size;

    public Vector2 RewardsSize => rewardsRect.Size;

    public ChangeSibling Art => art;

    /// <summary>The envelope is open, or still folding itself shut.</summary>
    public bool IsOpen => Node.IsShown;

    private static SystemLanguage Language => GameController.Instance.PlayerData.Settings.Language;

    public void OpenEnvelope(NewsItem titleNews)
    {
        Title.Text = titleNews.Title;
        body.Text = titleNews.Body;
        timeStamp.Text = titleNews.Timestamp.ToString("d", CultureInfo.CurrentCulture);
        timeStamp.Show();
        AllMessage();
        btn.Label.SetKey("Mail.Close");
        Bind(CloseEnvelope);
        window.Open();
    }

    public void OpenEnvelope(SerializablePlayFabMessage message, PlayFabMessageUI row)
    {
        Title.Text = message.GetTitle(Language);
        body.Text = message.GetBody(Language);
        rewardsPanel.Show();
        timeStamp.Hide();
        var shown = Show(gemsAmount, message.Gems) + Show(coinsAmount, message.Coins) + Show(heartAmount, message.Hearts);
        foreach (var boost in Enum.GetValues<POWERUPS>())
            shown += Show(pwupAmount[(int)boost], message.GetBoost(boost));
        shown += Show(infHeartAmount, message.InfHearts, RewardIcons.Minutes(message.InfHearts)) + Show(cakesAmount, message.Cakes);
        coinIcon.SetPicture(RewardIcons.Coin);
        FitRewards(shown);
        btn.Label.SetKey("Label.Claim");
        Bind(() =>
        {
            row.DeleteMessage();
            CloseEnvelope();
        });
        window.Open();
    }

    /// <summary>Gives the text the room of the reward rows that stay empty.</summary>
    public void FitRewards(int activeChilds)
    {
        var columns = Columns;
        var emptyRows = columns == 0 ? 0 : (MaxChilds - activeChilds) / columns;
        var height = emptyRows >= 1 ? CellHeight * emptyRows + gridLayoutGroup.Gap * (emptyRows - 1) : 0;
        rewardsRect.Size = new Vector2(rewardsRect.Size.X, RewardsHeight - height);
        messageRect.Size = new Vector2(messageRect.Size.X, MessageHeight + height);
    }

    /// <summary>The text takes the whole letter, and the rewards go: their room becomes the text's, so the letter keeps its size.</summary>
    public void AllMessage()
    {
        messageRect.Size = new Vector2(messageRect.Size.X, MessageHeight + FullScreenMessageBottom);
        rewardsRect.Size = new Vector2(rewardsRect.Size.X, 0);
        rewardsPanel.Hide();
    }

    /// <summary>The envelope folds itself shut first, and only then does the letter go.</summary>
    public void CloseEnvelope()
    {
        if (closing.IsRunning || !Node.IsShown)
            return;
        closing = Run(FoldAndHide());
    }

    /// <summary>A pop-up that closes under a folding envelope takes the envelope with it: it is shut, not left half folded.</summary>
    protected override void Hidden()
    {
        if (!closing.IsRunning)
            return;
        closing.Stop();
        Node.IgnoresInput = false;
        this.Hide();
    }

    /// <summary>As a closing window does, the folding envelope takes no presses.</summary>
    private IEnumerator<Wait> FoldAndHide()
    {
        Node.IgnoresInput = true;
        anim.Play(ChangeSibling.CloseState);
        while (!anim.IsFinished)
            yield return Wait.Frame;
        Node.IgnoresInput = false;
        window.Close();
    }

    private void Bind(Action action)
    {
        btn.ClearListeners();
        btn.Clicked += action;
    }

    /// <summary>Shows an entry only for an amount above 0, and counts it.</summary>
    private static int Show(Label label, int amount, string? text = null)
    {
        label.Text = text ?? $"{amount}";
        var entry = label.Node.Parent!;
        entry.SetShown(amount > 0);
        return amount > 0 ? 1 : 0;
    }
}
