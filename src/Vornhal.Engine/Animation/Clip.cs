namespace Vornhal.Engine;

/// <summary>
/// A motion, authored once and shared by any number of players. Tracks name a descendant of the playing entity ("" is the entity
/// itself), run over the clip's phase (0 to 1) and are offsets from the pose that the descendant had when it was first animated.
/// </summary>
public sealed class Clip(string name, float length, Wrap wrap = Wrap.Once)
{
    public string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = length;

    public Wrap Wrap { get; } = wrap;

    internal List<PoseTrack> PoseTracks { get; } = [];
    internal List<ValueTrack> ValueTracks { get; } = [];
    internal List<(float At, Action<Entity> Raise)> Events { get; } = [];

    public Clip Move(string bone, Func<float, Vector3> offset) => Add(bone, PoseChannel.Position, offset);

    public Clip Move(string bone, params (float At, Vector3 Offset)[] keys) => Move(bone, Curve.Eased(keys));

    /// <summary>Angles are pitch, yaw and roll in degrees.</summary>
    public Clip Turn(string bone, Func<float, Vector3> angles) => Add(bone, PoseChannel.Rotation, angles);

    public Clip Turn(string bone, params (float At, Vector3 Angles)[] keys) => Turn(bone, Curve.Eased(keys));

    public Clip Scale(string bone, Func<float, Vector3> factor) => Add(bone, PoseChannel.Scale, factor);

    public Clip Scale(string bone, params (float At, float Factor)[] keys)
    {
        var curve = Curve.Eased(keys);
        return Scale(bone, phase => new Vector3(curve(phase)));
    }

    /// <summary>Drives any number of a component. Clips that use the same <paramref name="channel"/> blend.</summary>
    public Clip Drive<T>(string bone, string channel, Action<T, float> set, Func<float, float> value) where T : Component
    {
        ValueTracks.Add(new ValueTrack(bone, channel, value, entity =>
        {
            var target = entity.Get<T>();
            return number => set(target, number);
        }));
        return this;
    }

    public Clip Drive<T>(string bone, string channel, Action<T, float> set, params (float At, float Value)[] keys)
        where T : Component => Drive(bone, channel, set, Curve.Eased(keys));

    /// <summary>Calls <paramref name="raise"/> with the playing entity whenever playback runs forward over a phase.</summary>
    public Clip Event(float at, Action<Entity> raise)
    {
        Events.Add((at, raise));
        return this;
    }

    Clip Add(string bone, PoseChannel channel, Func<float, Vector3> value)
    {
        PoseTracks.Add(new PoseTrack(bone, channel, value));
        return this;
    }

    internal enum PoseChannel
    {
        Position,
        Rotation,
        Scale,
    }

    internal sealed record PoseTrack(string Bone, PoseChannel Channel, Func<float, Vector3> Value);

    internal sealed record ValueTrack(string Bone, string Channel, Func<float, float> Value, Func<Entity, Action<float>> Bind);
}
