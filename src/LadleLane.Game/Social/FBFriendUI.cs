using LadleLane.Game.App;

namespace LadleLane.Game.Social;

/// <summary>One friend in the list: picture, name and a selection mark. Pressing it selects or deselects.</summary>
public sealed partial class FBFriendUI : Component
{
    private Image picture = null!;
    private Label fbName = null!;
    private Image selected = null!;
    private FBFriendData friendData = new();
    private FBFriendsUIController controller = null!;
    private FBFriendsUIController.MODE currentMode;
    private bool alreadyAsked;

    public bool IsSelected { get; private set; }

    /// <summary>The name of the friend's picture, once it has arrived.</summary>
    public string? PictureName { get; private set; }

    public void Initialize(FBFriendData friend, FBFriendsUIController.MODE mode, FBFriendsUIController owner)
    {
        (friendData, controller) = (friend, owner);
        fbName.Text = friend.name;
        Node.Name = friend.id;
        ActivateMode(mode);
        ForceSelect(false);
        if (Node.IsActive)
            FetchMissingPicture();
    }

    public string GetID() => friendData.id;

    public bool GetAlreadyAsked() => alreadyAsked;

    public void ActivateMode(FBFriendsUIController.MODE mode)
    {
        currentMode = mode;
        UpdateBtn();
    }

    /// <summary>Hides a friend who needs nothing more in this mode.</summary>
    public void UpdateBtn()
    {
        var done = currentMode == FBFriendsUIController.MODE.SEND
            ? GameController.Instance.PlayerData.FacebookData.FbIds.Contains(friendData.id)
            : alreadyAsked;
        if (done)
            DisableButton();
        else
            this.Show();
    }

    public void Select()
    {
        IsSelected = !IsSelected;
        selected.SetShown(IsSelected);
        controller.UpdateSelectedTick();
    }

    public void ForceSelect(bool select)
    {
        IsSelected = select;
        selected.SetShown(select);
        controller.UpdateSelectedTick();
    }

    public void AddToFBIdsAndUpdate()
    {
        GameController.Instance.PlayerData.FacebookData.FbIds.Add(friendData.id);
        DisableButton();
    }

    public void MarkAsked()
    {
        alreadyAsked = true;
        DisableButton();
    }

    public void DisableButton() => this.Hide();

    protected override void Shown() => FetchMissingPicture();

    /// <summary>A picture that did not come is asked for again the next time the row is shown.</summary>
    private void FetchMissingPicture()
    {
        if (PictureName is null && friendData.picture?.data?.url is { Length: > 0 } url)
            GameController.Instance.Services.Social.FetchPicture(url, OnPicture);
    }

    private void OnPicture(string? name)
    {
        if (name is null)
            Log.Info($"The picture of {friendData.id} did not arrive.");
        else if (Exists)
            picture.SetPicture(PictureName = name);
    }
}
