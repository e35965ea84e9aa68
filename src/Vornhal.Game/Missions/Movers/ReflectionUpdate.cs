/*
 * Renders the probe from a routine started in OnStart, while the public methods set how many faces
 * each frame handles and whether it also renders every frame.
 */
namespace Vornhal.Game;

/// <summary>Refreshes a reflection probe at intervals, and lets buttons choose how it goes about that.</summary>
public sealed class ReflectionUpdate(ReflectionProbe reflection, Label buttonText) : Component
{
    public enum TimeSlicingMode { AllFaces = 1, IndivFaces, NoSlicing }

    public bool drawReflection = true;
    public float refreshTime = 1;
    public TimeSlicingMode _timeSlicingMode = TimeSlicingMode.AllFaces;

    public void ChangeTimeSlicingButton()
    {
        // Steps 1, 2, 3 and back to 1, which needs the enum's values to be consecutive and
        // NoSlicing to stay last.
        _timeSlicingMode = _timeSlicingMode == TimeSlicingMode.NoSlicing ? TimeSlicingMode.AllFaces : _timeSlicingMode + 1;
        ChangeTimeSlicing();
    }

    public void ChangeTimeSlicing() => (reflection.FacesPerFrame, buttonText.Text) = _timeSlicingMode switch
    {
        TimeSlicingMode.AllFaces => (ReflectionProbe.FaceCount, "All Faces at once"),
        TimeSlicingMode.IndivFaces => (1, "Individual Faces"),
        _ => (ReflectionProbe.FaceCount, "No Time Slicing"),
    };

    /// <param name="index">1 every frame, 2 on creation, 3 by script only.</param>
    public void ChangeRefreshMode(int index) => reflection.RendersEveryFrame = index switch
    {
        1 => true,
        2 or 3 => false,
        _ => reflection.RendersEveryFrame,
    };

    protected override void OnStart() => Run(Refresh());

    Routine Refresh()
    {
        // Checked once per interval: clearing the flag during a wait still allows one more render,
        // and setting it again later does not restart the routine.
        while (drawReflection)
        {
            yield return Wait.Seconds(refreshTime);
            reflection.Render();
        }
    }
}
