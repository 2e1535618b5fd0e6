/*
 * Lays out the consent question and passes true or false from the pressed button to dialog.Answer.
 */
using LadleLane.Services.Consent;

namespace LadleLane.Game.Online.Dialogs;

public sealed class ConsentWindow : DialogWindow
{
    public ConsentWindow(ConsentDialog dialog) =>
        Lay("Consent.Title", Illustrated("figures/chef#portrait", "Consent.Desc"), AllowOrDecline(dialog.Answer));
}
