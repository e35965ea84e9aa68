namespace Vornhal.Tools;

/// <summary>The bot's only way to act: keys, buttons and a mouse moved no faster than a person moves it.</summary>
sealed class Hands(InputFeed input, float fastestTurn)
{
    const float TurnEagerness = 11;

    readonly HashSet<Key> held = [], wanted = [];

    /// <summary>Holds a key for this frame.</summary>
    public void Hold(Key key, bool when = true)
    {
        if (when)
            wanted.Add(key);
    }

    /// <summary>Asked for frame after frame, this presses and lets go in turn.</summary>
    public void Tap(Key key, bool when = true) => Hold(key, when && !held.Contains(key));

    /// <summary>Turns the view some of the way to a direction, and returns the degrees that were left.</summary>
    public float TurnTo(FPSPlayer player, Vector3 direction)
    {
        var facing = player.mainCamTransform.Forward;
        var error = new Vector2(Maths.DeltaAngle(facing.Yaw, direction.Yaw), direction.Pitch - facing.Pitch);
        float speed = MathF.Min(error.Length() * TurnEagerness, fastestTurn);
        if (error != Vector2.Zero)
        {
            float degreesPerPixel = player.Entity.Get<DesktopControls>().DegreesPerPixel;
            input.MoveMouse(Vector2.Normalize(error) * speed * GameDriver.FrameSeconds / degreesPerPixel);
        }
        return facing.AngleTo(direction);
    }

    /// <summary>Presses the walking keys that come nearest to a direction.</summary>
    public void Walk(FPSPlayer player, Vector3 direction)
    {
        const float Diagonal = 0.38f;
        var local = player.Entity.Rotation.Inverted * direction.Flat.Normalized;
        Hold(Key.W, local.Z > Diagonal);
        Hold(Key.S, local.Z < -Diagonal);
        Hold(Key.D, local.X > Diagonal);
        Hold(Key.A, local.X < -Diagonal);
    }

    public void EndFrame()
    {
        foreach (var key in held)
        {
            if (!wanted.Contains(key))
                input.Release(key);
        }
        foreach (var key in wanted)
        {
            if (!held.Contains(key))
                input.Press(key);
        }
        held.Clear();
        held.UnionWith(wanted);
        wanted.Clear();
    }
}
