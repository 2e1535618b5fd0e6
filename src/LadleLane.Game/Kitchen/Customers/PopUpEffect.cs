namespace LadleLane.Game.Kitchen.Customers;

/// <summary>A pooled effect that plays once where it is put, and then hides itself.</summary>
public abstract class PopUpEffect : Component
{
    protected PopUpEffect(Clip clip) => Node.Hidden().Attach(new Animator().State("Play", clip.Calls(clip.Length, this.Hide)));

    public void ShowAt(Vector2 position)
    {
        this.Hide();
        Node.WorldPosition = position;
        Node.MoveToFront();
        this.Show();
    }
}
