/*
 * Finds the Play tab by its entity's name, which must exist, or First throws.
 */
namespace Vornhal.Game;

/// <summary>Closes the settings tab.</summary>
public sealed class RemoveSetting : Component
{
    public void RemoveSettingg() =>
        Scene.All<TextureController>().First(tab => tab.Entity.Name == TextureController.PlayName).StopSetting();
}
