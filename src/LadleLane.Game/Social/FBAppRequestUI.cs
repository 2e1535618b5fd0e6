using System.Runtime.CompilerServices;
using LadleLane.Game.App;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using LadleLane.Services.Social;

namespace LadleLane.Game.Social;

/// <summary>
/// One received request: send a life to a friend who asks, take a gifted life (and send one back), or dismiss it. Each
/// ends by deleting the request on the network. The row counts down the day for which a request is shown.
/// </summary>
public sealed partial class FBAppRequestUI : Component
{
    public static readonly TimeSpan ShownFor = TimeSpan.FromHours(24);

    /// <summary>For each run of the game, the ids of the requests whose gifted life it has granted, so that a second press cannot take it again.</summary>
    private static readonly ConditionalWeakTable<GameController, HashSet<string>> livesTaken = [];

    private Image picture = null!;
    private Label fbName = null!;
    private Label desc = null!;
    private Button button = null!;
    private Image background = null!;
    private Label countdownText = null!;
    private bool deleting;
    private bool isSending;

    /// <summary>The row's request has been deleted on the network, or the deletion was answered with an error.</summary>
    public event Action<AppRequest>? OnDeleteRequest;

    /// <summary>A life could not be taken because the lives are full.</summary>
    public static event Action? OnFullLives;

    /// <summary>A life was taken; carries the point from which it flies to the bar.</summary>
    public static event Action<Vector2>? OnReceiveHat;

    public AppRequest? Request { get; private set; }

    public Button Button => button;

    private static FBIds SentToday => GameController.Instance.PlayerData.FacebookData.FbIds;

    private static PlayerEnergyData Energy => GameController.Instance.PlayerData.EnergyData;

    private string SenderId => Request?.from?.id ?? "";

    public string GetID() => Request?.id ?? "";

    public string GetFromID() => SenderId;

    public string GetData() => Request?.data ?? "";

    public void Initialize(AppRequest request)
    {
        Request = request;
        Node.Name = $"Request{request.id}";
        fbName.Text = request.from?.name ?? "";
        var (look, description, label, action) = request.data switch
        {
            OutgoingRequest.Ask => ("ask", Localization.GetString("Label.AskLifeMessage"), Localization.GetString("InvitePanel.Send"), (Action)SendLife),
            OutgoingRequest.Send when SentToday.Contains(SenderId) =>
                ("send", Localization.GetString("Label.SendLifeMessage"), Localization.GetString("Button.Accept"), AcceptLife),
            OutgoingRequest.Send =>
                ("send", Localization.GetString("Label.SendLifeMessage"), Localization.GetString("Button.AcceptAndSend"), AcceptAndSendLife),
            _ => (null, request.message, request.data, DestroyThis),
        };
        if (look is not null)
            background.SetPicture(look == "ask" ? AskBackground : SendBackground);
        desc.Text = description;
        button.Label.Text = label;
        button.ClearListeners();
        button.Clicked += action;
        FacebookManager.Instance.CallAPIWithCallback($"{SenderId}/picture", GraphMethod.Get, OnPicture, needsFriendPerm: false);
        if (Node.IsActive)
            RestartCountdown();
    }

    protected override void Shown() => RestartCountdown();

    private void RestartCountdown()
    {
        StopRoutines();
        Run(Countdown());
    }

    private void OnPicture(GraphResult result)
    {
        if (Exists && result.Picture is { } name)
            picture.SetPicture(name);
    }

    private void SendLife()
    {
        if (SentToday.Contains(SenderId))
        {
            DestroyThis();
            return;
        }

        // Until the neighbours' dialog answers, a second press would send another life.
        if (isSending)
            return;
        isSending = true;
        FacebookManager.Instance.SendLife([SenderId], () =>
        {
            SentToday.Add(SenderId);
            DestroyThis();
        }, onError: () => isSending = false);
    }

    private void AcceptLife()
    {
        if (TakeLife())
            DestroyThis();
    }

    private void AcceptAndSendLife()
    {
        if (TakeLife())
            SendLife();
    }

    /// <summary>
    /// Grants the gifted life once per request. It is granted before the request is gone, so the send-back dialog may be
    /// cancelled, or the deletion fail or be pressed again, and each later press must go on without a second life.
    /// </summary>
    private bool TakeLife()
    {
        var taken = livesTaken.GetOrCreateValue(GameController.Instance);
        if (taken.Contains(GetID()))
            return true;
        if (!Energy.AddEnergy(1, callEvent: true))
        {
            OnFullLives?.Invoke();
            return false;
        }

        taken.Add(GetID());
        OnReceiveHat?.Invoke(button.Node.WorldBounds.Centre);
        return true;
    }

    private void DestroyThis()
    {
        if (deleting || Request is not { } request)
            return;
        deleting = true;
        FacebookManager.Instance.DeleteAppRequest(request.id, result =>
        {
            Log.Info($"Deleted request {request.id}: {result}");
            OnDeleteRequest?.Invoke(request);
            if (Exists)
                Node.Destroy();
        });
    }

    private IEnumerator<Wait> Countdown()
    {
        countdownText.Text = "";
        while (Request is null)
            yield return Wait.Frame;
        var expiry = Request.GetCreatedDateTime() + ShownFor;
        while (expiry - Now is var remaining && remaining > TimeSpan.Zero)
        {
            countdownText.Text = GameUtils.TimeSpanToString(remaining);
            yield return Wait.RealSeconds(1);
        }

        this.Hide();
    }

    private static DateTime Now => GameController.Instance.GetTime();
}
