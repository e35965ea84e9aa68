/*
 * Keeps the look sensitivity in step between a field, the slider and the save. OnStart loads it
 * and then listens to the slider, whose every change is stored and flushed.
 */
namespace Vornhal.Game;

/// <summary>The saved look sensitivity and its slider.</summary>
public sealed class SensitivityManager : Component
{
    public const float DefaultSensitivity = 3.21f;

    public static SensitivityManager instance = null!;

    public float sensitivity = DefaultSensitivity;
    public Slider senSlider = null!;

    public static SensitivityManager Instance => instance;

    public override int Order => -300;

    public void UpdateSensitivity() => senSlider.Value = sensitivity;

    public void saveSensitivity()
    {
        sensitivity = senSlider.Value;
        Save.SetFloat(SaveKeys.Sensitivity, sensitivity);
        Save.Flush();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Without a saved value the field's own 3.21 is used. The clamp keeps old values within
        // the slider: 12 becomes 10 if the maximum is 10.
        sensitivity = Math.Clamp(Save.GetFloat(SaveKeys.Sensitivity, sensitivity), senSlider.Min, senSlider.Max);
        UpdateSensitivity();
        // Attached after the slider is set, so loading does not save.
        senSlider.Changed += _ => saveSensitivity();
    }
}
