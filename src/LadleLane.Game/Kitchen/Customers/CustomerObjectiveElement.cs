using LadleLane.Game.App;
using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>A coin, like or dish that flies from a customer to the goal in the top bar.</summary>
public sealed class CustomerObjectiveElement : Component
{
    /// <summary>A like rides on its customer's patience bar at this size.</summary>
    private const float WornScale = 0.6f;

    private readonly Image image = new();

    public static event Action? CustomerObjectiveElementFinish;

    /// <summary>Handed out by the level screen. A like stays with its customer for the whole level.</summary>
    public bool OnUse { get; set; }

    private static LevelDifficultySO Level => GameController.Instance.CurrentLevel;

    /// <summary>Built hidden.</summary>
    public static CustomerObjectiveElement Build()
    {
        var token = new CustomerObjectiveElement();
        token.Hide();
        return token.With(token.image.Sized(88, 88));
    }

    public void FlyFrom(Vector2 position)
    {
        Node.WorldPosition = position;
        InitMovement();
    }

    public void InitMovement()
    {
        Node.SetParent(GameInterface.Instance!.CustomerPrefabs, keepWorldPosition: true);
        this.Show();
        Run(Movement());
    }

    protected override void Created() => InitCustomerObjectiveElement();

    private void InitCustomerObjectiveElement()
    {
        image.SetPicture(Level.Coins != 0 ? GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin
            : Level.Likes != 0 ? "ui/icons#like"
            : "ui/icons#dish");
        image.Scaled(Level.Likes != 0 ? WornScale : 1);
    }

    private IEnumerator<Wait> Movement()
    {
        image.Scaled(1);
        yield return Wait.For(Flight.To(Node, GameInterface.Instance!.TopBar.ObjetiveIcon.WorldBounds.Centre));
        var isLike = Level.Likes != 0;
        if (isLike || Level.Dishes != 0)
            AudioManager.Instance?.PlayUiClip(isLike ? "like" : "plate");
        CustomerObjectiveElementFinish?.Invoke();
        image.Scaled(isLike ? WornScale : 1);
        OnUse = isLike;
        this.Hide();
    }
}
