namespace Vornhal.Engine;

/// <summary>Finds what hills and thickets hide from an eye, by following their outline outwards in every direction.</summary>
public sealed class Skyline
{
    const int Directions = 180, Steps = 64;
    const float StepLength = 3;

    /// <summary>Only what stands this far in front of a thing may hide it, so that no thicket hides itself.</summary>
    const float Clearance = 9;

    readonly float[,] steepest = new float[Directions, Steps];
    readonly bool[] traced = new bool[Directions];
    Func<float, float, float>? screenAt;
    Vector3 eye;

    /// <param name="screen">The height up to which nothing can be seen through, at an x and a z.</param>
    public void LookFrom(Vector3 from, Func<float, float, float>? screen)
    {
        (eye, screenAt) = (from, screen);
        Array.Clear(traced);
    }

    public bool Hides((Vector3 Min, Vector3 Max) box)
    {
        var toCenter = ((box.Min + box.Max) / 2 - eye).Flat;
        float distance = toCenter.Length(), radius = (box.Max - box.Min).Flat.Length() / 2;
        int step = Math.Min((int)((distance - radius - Clearance) / StepLength), Steps - 1);
        if (screenAt is null || step < 1)
            return false;

        float rise = box.Max.Y - eye.Y, slope = rise / (rise > 0 ? distance - radius : distance + radius);
        float middle = (toCenter.Yaw / 360 + 1) * Directions, half = MathF.Asin(radius / distance) / MathF.Tau * Directions;
        for (int direction = (int)(middle - half); direction <= middle + half + 1; direction++)
        {
            if (slope > Steepest(direction % Directions, step))
                return false;
        }
        return true;
    }

    float Steepest(int direction, int step)
    {
        if (!traced[direction])
        {
            traced[direction] = true;
            var heading = Vector3.FromYaw(direction * 360f / Directions);
            steepest[direction, 0] = float.MinValue;
            for (int i = 1; i < Steps; i++)
            {
                var point = eye + heading * (i * StepLength);
                steepest[direction, i] = MathF.Max(steepest[direction, i - 1],
                    (screenAt!(point.X, point.Z) - eye.Y) / (i * StepLength));
            }
        }
        return steepest[direction, step];
    }
}
