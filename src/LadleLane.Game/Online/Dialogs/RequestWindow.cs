/*
 * Lays out a request's title, message and recipients, with everyone chosen at first. The cards'
 * press handlers edit the chosen set, Update enables Send from it, and Send answers with the
 * recipients still in it. Cancel answers with an empty list.
 */
using LadleLane.Services.Social;

namespace LadleLane.Game.Online.Dialogs;

/// <summary>Shows a request and who gets it. Where the player may choose, pressing a neighbour takes them off or puts them back.</summary>
public sealed class RequestWindow : DialogWindow
{
    /// <summary>
    /// An upper limit: two recipients get two columns, while six fill a row of four and a row of
    /// two.
    /// </summary>
    private const int Columns = 4;

    /// <summary>
    /// Tells only who is in; the answer is filtered from dialog.Recipients and so keeps their
    /// order.
    /// </summary>
    private readonly HashSet<Neighbour> chosen;
    private readonly Button send;

    public RequestWindow(RequestDialog dialog)
    {
        chosen = [.. dialog.Recipients];
        Lay(Ui.Outlined(size: 44).Saying(dialog.Title),
            Ui.Body(width: 900).Saying(dialog.Message),
            chosen.Count == 0
                ? Illustrated("ui/rewards#neighbours", "Request.Nobody")
                : Ui.Well(0, Ui.Grid(Math.Min(Columns, chosen.Count), 16, dialog.Recipients.Select(each => BuildCard(each, dialog.CanChoose)))),
            Ui.Row(36,
                Ui.Button("Dialog.Cancel", Tone.Info, Answering(() => dialog.Answer([]))),
                send = Ui.Button("Dialog.Send", Tone.Go, Answering(() => dialog.Answer([.. dialog.Recipients.Where(chosen.Contains)])))));
    }

    /// <summary>
    /// An empty list is what Cancel answers, so Send needs at least one neighbour. This also covers
    /// a request that came without recipients.
    /// </summary>
    protected override void Update() => send.IsPressable = chosen.Count > 0;

    private Lineup BuildCard(Neighbour neighbour, bool canChoose)
    {
        var card = Ui.Card(4, Ui.Icon(neighbour.Portrait, 140), Ui.Heading(size: 28).Saying(neighbour.Name).Sized(220, 44)).Named(neighbour.Id);
        if (!canChoose)
            return card;

        var mark = card.Node.Add(Ui.Icon("check", 64).Floating().At(Anchor.TopRight, -40, -40));
        Ui.Pressable(card, () =>
        {
            // Remove returns false when the neighbour was not in the set, and that is the case in
            // which the press puts them back.
            if (!chosen.Remove(neighbour))
                chosen.Add(neighbour);
            mark.SetShown(chosen.Contains(neighbour));
            card.Faded(chosen.Contains(neighbour) ? 1 : 0.6f);
        });
        return card;
    }
}
