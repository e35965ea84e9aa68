/*
 * Builds a dialog with a button for each share address that parses, and hands back its root.
 */
namespace Vornhal.Content;

/// <summary>One button for each site that the game can be shared on.</summary>
static class ShareDialog
{
    public static Entity Build(Entity canvas, Action close, params (string Address, Action Open)[] shares)
    {
        var dialog = new Dialog(canvas, "Share Vornhal", Icons.Share, height: 270).Choice("Close", close, Key.Escape);
        var networks = dialog.Body.Row(Place.Row(0, 44), 10);
        foreach (var (address, open) in shares)
        {
            if (Uri.TryCreate(address, UriKind.Absolute, out var site))
                networks.PushButton(site.Host.Replace("www.", "").Split('.')[0], Place.Sized(145, 44), open);
        }

        return dialog.Root;
    }
}
