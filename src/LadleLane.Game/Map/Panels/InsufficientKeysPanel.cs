/*
 * Shows how many keys a restaurant needs and passes on the wish to find one. UpdatePanel refreshes
 * the contents before showing the panel, and the button closes the window and raises OnFindKeys.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Map.Panels;

/// <summary>Explains that a restaurant takes more keys, and offers to find one.</summary>
public sealed partial class InsufficientKeysPanel : Component
{
    private Label restaurantName = null!;
    private Label neededKeys = null!;
    private Image restaurantImage = null!;
    private Slider progress = null!;
    private WindowCloser closer = null!;

    public static event Action? OnFindKeys;

    /// <param name="title">The key of the restaurant's name.</param>
    public void UpdatePanel(string title, string restaurantSprite, int totalKeys)
    {
        var keys = GameController.Instance.PlayerData.Progress.GetKeys();
        restaurantName.Text = Localization.GetString(title);
        // With 7 keys of 10, the text ends in ":7/10".
        neededKeys.Text = $"{Localization.GetString("Label.YouHave")}:{keys}/{totalKeys}";
        (progress.MaxValue, progress.Value) = (totalKeys, keys);
        restaurantImage.SetPicture(restaurantSprite);
        this.Show();
    }

    public void FindButtonCallback()
    {
        // Closed before the event, so listeners run after this window was told to close.
        closer.CloseWindow();
        OnFindKeys?.Invoke();
    }
}
