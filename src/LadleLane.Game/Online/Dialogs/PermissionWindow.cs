/*
 * Lays out the permission question; Allow passes true and Decline false to dialog.Answer.
 */
using LadleLane.Services.Social;

namespace LadleLane.Game.Online.Dialogs;

public sealed class PermissionWindow : DialogWindow
{
    public PermissionWindow(PermissionDialog dialog) =>
        Lay("Permission.Title", Illustrated("ui/rewards#neighbours", "Permission.Desc"), AllowOrDecline(dialog.Answer));
}
