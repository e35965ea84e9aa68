namespace Vornhal.Content;

/// <summary>Paints the pictures of the canvas's hidden screens in the background, so that opening one does not stall.</summary>
sealed class PictureWarmUp : Component
{
    // After the shop and the map have made their cards.
    public override int Order => 100;

    protected override void OnStart()
    {
        if (Host.Current.IsHeadless)
            return;
        Picture[] pictures =
            [.. Entity.FindAllBelow<Photo>(includeInactive: true).Select(photo => photo.Picture).OfType<Picture>()];
        Task.Run(() => Array.ForEach(pictures, picture => _ = picture.Pixels));
    }
}
