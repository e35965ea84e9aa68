/*
 * Turns the phases and weights of playbacks into one pose. Each clip's tracks are bound once to
 * shared Bone and Dial objects, which add up weighted values from every clip and write the result
 * once per Pose. Bones work as offsets from the rest pose, and dials as weighted averages.
 */
namespace Vornhal.Engine;

/// <summary>Blends weighted clips onto the descendants of one entity. Weight that no clip claims goes to the rest pose.</summary>
internal sealed class Rig(Entity root)
{
    readonly List<Bone> bones = [];
    readonly List<Dial> dials = [];

    /// <summary>Hot: runs every frame for every figure in view.</summary>
    public void Pose(List<Playback> playbacks)
    {
        var total = 0f;
        foreach (var playback in playbacks)
            total += playback.Weight;

        foreach (var playback in playbacks)
        {
            // Weights are scaled down only when they exceed 1 together: 1 and 0.5 become 0.67 and
            // 0.33, while a lone 0.6 stays and leaves 0.4 to the rest pose.
            if (playback.Weight > 0)
                Blend(playback, playback.Weight / MathF.Max(1, total));
        }

        // Covers bones that no clip moved this time too. Their sum is zero, so they return to
        // rest.
        foreach (var bone in bones)
            bone.Apply();
        foreach (var dial in dials)
            dial.Apply();
    }

    void Blend(Playback playback, float weight)
    {
        var (clip, phase) = (playback.Clip, playback.Phase);
        // Names are looked up only on the first blend. The binding matches the clip's tracks by
        // index, so a track added to the clip later is not played.
        var binding = playback.Binding ??= Bind(clip);
        for (var i = 0; i < binding.Bones.Length; i++)
            binding.Bones[i].Add(clip.PoseTracks[i].Value(phase), weight);
        for (var i = 0; i < binding.Dials.Length; i++)
            binding.Dials[i].Add(clip.ValueTracks[i].Value(phase), weight);
    }

    Binding Bind(Clip clip) => new([.. clip.PoseTracks.Select(BoneFor)], [.. clip.ValueTracks.Select(DialFor)]);

    Bone BoneFor(Clip.PoseTrack track)
    {
        var entity = Find(track.Bone);
        // Clips that move the same channel of an entity must share one Bone, or the last to apply
        // would overwrite the others.
        var bone = bones.Find(known => known.Entity == entity && known.Channel == track.Channel);
        if (bone is null)
            bones.Add(bone = new Bone(entity, track.Channel));
        return bone;
    }

    Dial DialFor(Clip.ValueTrack track)
    {
        var key = (track.Bone, track.Channel);
        var dial = dials.Find(known => known.Key == key);
        // The first clip to use a key supplies the setter, and later clips with that key drive the
        // same one.
        if (dial is null)
            dials.Add(dial = new Dial(key, track.Bind(Find(track.Bone))));
        return dial;
    }

    Entity Find(string name) =>
        name == "" ? root : root.Descendant(name)
        ?? throw new InvalidOperationException($"'{root.Name}' has no '{name}' to animate.");

    internal sealed record Binding(Bone[] Bones, Dial[] Dials);

    /// <summary>One of the position, rotation and scale of an entity.</summary>
    internal sealed class Bone(Entity entity, Clip.PoseChannel channel)
    {
        /// <summary>
        /// Read when the bone is first bound, so whatever pose the entity has then becomes its
        /// rest.
        /// </summary>
        readonly Vector3 rest = channel == Clip.PoseChannel.Scale ? entity.LocalScale : entity.LocalPosition;
        readonly Quaternion restRotation = entity.LocalRotation;
        Vector3 sum;

        public Entity Entity => entity;
        public Clip.PoseChannel Channel => channel;

        /// <summary>
        /// Scale is summed as its distance from 1: a factor of 1.2 at weight 0.5 adds 0.1, giving
        /// 1.1 times the rest.
        /// </summary>
        public void Add(Vector3 value, float weight) =>
            sum += (channel == Clip.PoseChannel.Scale ? value - Vector3.One : value) * weight;

        public void Apply()
        {
            // Each result is built from the stored rest and not from the current pose, so offsets
            // do not pile up over frames.
            if (channel == Clip.PoseChannel.Position)
                entity.LocalPosition = rest + sum;
            else if (channel == Clip.PoseChannel.Rotation)
                entity.LocalRotation = restRotation * Quaternion.Euler(sum);
            else
                entity.LocalScale = rest * (Vector3.One + sum);
            sum = Vector3.Zero;
        }
    }

    /// <summary>A driven number. It has no rest value: while no clip drives it, it is left alone.</summary>
    internal sealed class Dial((string Bone, string Channel) key, Action<float> set)
    {
        float sum;
        float totalWeight;

        public (string Bone, string Channel) Key => key;

        public void Add(float value, float weight)
        {
            sum += value * weight;
            totalWeight += weight;
        }

        public void Apply()
        {
            // Dividing by the weight gives the full value even during a fade: 10 at weight 0.3
            // sums to 3 and is set as 10.
            if (totalWeight > 0)
                set(sum / totalWeight);
            // Both start again from zero, so the next Pose counts only its own clips.
            sum = totalWeight = 0;
        }
    }
}
