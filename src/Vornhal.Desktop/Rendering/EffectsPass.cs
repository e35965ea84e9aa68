/*
 * Gathers the scene's visible effects and hands them to the sprite batch, which does the drawing.
 * Add sorts them from far to near, since see-through sprites must be laid over what is behind
 * them, and then turns each kind into quads, ribbons or streaks. AddGlares does the same for the
 * scenery's lamps, unsorted. Both take their light and fog from the shared lighting.
 */
namespace Vornhal.Desktop;

/// <summary>Turns marks, blob shadows, halos, lines and particles into sprites.</summary>
sealed class EffectsPass(Lighting lighting, SpriteBatch sprites)
{
    const float ShadowLift = 0.05f;
    static readonly Color Shade = Color.Hex(0x141C28, 0.62f);

    /// <summary>
    /// Kept between calls to save allocations; each Add clears it first.
    /// </summary>
    readonly List<(float Distance, Visual Visual)> sorted = [];

    public void Add(in View view, bool inHand)
    {
        sorted.Clear();
        var visuals = Scene.All<Visual>();
        for (int i = 0; i < visuals.Count; i++)
        {
            var visual = visuals[i];
            // Models are not drawn here. The hand's effects and the world's are drawn by separate
            // calls, told apart by inHand.
            if (visual is Model or ParticleEmitter { ParticleCount: 0 } || !visual.IsRunning || visual.IsInHand != inHand
                || !MaySee(view, visual))
                continue;
            // Marks and shadows lie on surfaces, so the greatest distance puts them first, beneath
            // everything else. Their order among themselves is not fixed, as the sort is unstable.
            sorted.Add((visual is Decal or BlobShadow ? float.MaxValue : view.Eye.DistanceTo(visual.Entity.Position), visual));
        }
        sorted.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        foreach (var (_, visual) in sorted)
        {
            var entity = visual.Entity;
            switch (visual)
            {
                case BlobShadow blob:
                    // Only the yaw counts, so the shadow stays flat when its owner tilts. The 1.4
                    // is also part of the 2.1 in MaySee, 1.5 times 1.4, and the two must change
                    // together.
                    var ahead = Vector3.FromYaw(entity.Forward.Yaw) * blob.Radius * 1.4f;
                    sprites.Quad(SpriteShape.Puff, entity.Position + Vector3.Up * ShadowLift, Vector3.Cross(Vector3.Up, ahead),
                        ahead * blob.Stretch, SpriteBatch.Paint(Shade * blob.Tint));
                    break;
                case Decal decal:
                    sprites.Quad(decal.Shape, entity.Position, entity.Right * entity.Scale.X * decal.Radius,
                        entity.Forward * entity.Scale.Z * decal.Radius, Tint(decal.Tint, decal.Additive, entity.Position));
                    break;
                case Halo halo:
                    sprites.Facing(halo.Shape, entity.Position, halo.Radius * entity.Scale.X,
                        Tint(halo.Tint, halo.Additive, entity.Position), entity.Angles.Z);
                    break;
                case Line line:
                    AddLine(line, view.Eye);
                    break;
                case ParticleEmitter emitter:
                    AddParticles(emitter, view);
                    break;
            }
        }
    }

    /// <summary>False for a mark, a shadow or a halo wholly outside the view; their corners reach 1.5 radii out.</summary>
    static bool MaySee(in View view, Visual visual) => visual switch
    {
        BlobShadow blob => view.Sees(blob.Entity.Position, blob.Radius * 2.1f * MathF.Max(1, MathF.Abs(blob.Stretch))),
        Decal { Entity.Scale: var scale } decal => view.Sees(decal.Entity.Position,
            decal.Radius * 1.5f * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z))),
        Halo halo => view.Sees(halo.Entity.Position, halo.Radius * 1.5f * MathF.Abs(halo.Entity.Scale.X)),
        _ => true,
    };

    /// <summary>The lamps' halos; in a mirror they run into long streaks.</summary>
    public void AddGlares(in View view, bool mirrored)
    {
        // Without scenery there are no glares, and with the lamps off the loop ends before its
        // first step.
        var glares = Stage.Scenery?.Glares ?? [];
        for (int i = 0; lighting.Air.LampLevel > 0 && i < glares.Count; i++)
        {
            var (position, color, radius, cone) = glares[i];
            if (!view.Sees(position, radius * 4 + cone))
                continue;
            // Fog dims a glare by at most 0.6 of its strength: a fog of 1 still leaves 0.4, so
            // lamps show through it.
            float clear = 1 - lighting.Air.FogAt(view.Eye.DistanceTo(position)) * 0.6f;
            var tint = SpriteBatch.Light(color) * (clear * Maths.Clamp01(lighting.Air.LampLevel));
            if (mirrored)
            {
                // The streak runs from one radius above the lamp to below its cone, with red
                // raised and blue lowered for a warmer tone.
                sprites.Streak(SpriteShape.Glow, position + Vector3.Up * radius, position + Vector3.Down * (radius + cone),
                    radius * 1.2f, tint * new Vector4(1.8f, 1.35f, 0.9f, 0));
                continue;
            }

            // Drawn a little towards the eye, so that the lamp's own housing does not cut it.
            var front = position.MoveTowards(view.Eye, MathF.Min(radius, 1) * 0.4f);
            sprites.Facing(SpriteShape.Glow, front, radius, tint * 0.9f);
            // A small core takes the red value for all three channels: a tint of 0.8, 0.5, 0.2
            // gets a grey core of 0.8.
            sprites.Facing(SpriteShape.Glow, front, radius * 0.3f, new Vector4(new Vector3(tint.X), 0));
            // The light below the lamp widens from 0.12 to 0.8 of the cone's length and fades to
            // nothing.
            if (cone > 0)
                sprites.Ribbon((position, cone * 0.12f, tint * 0.5f), (position + Vector3.Down * cone, cone * 0.8f, default));
        }
    }

    /// <summary>
    /// Additive colours shine by themselves; painted ones are dimmed by the light at the given
    /// place, with their alpha unchanged.
    /// </summary>
    Vector4 Tint(Color color, bool additive, Vector3 at) =>
        additive ? SpriteBatch.Light(color) : SpriteBatch.Paint(color) * new Vector4(lighting.Brightness(at), 1);

    void AddLine(Line line, Vector3 eye)
    {
        var points = line.Points;
        // A line of fewer than two points draws nothing, which also keeps End from dividing by
        // zero.
        for (int i = 1; i < points.Count; i++)
            sprites.Ribbon(End(i - 1), End(i));

        (Vector3, float, Vector4) End(int index)
        {
            // Runs from 0 at the first point to 1 at the last, so a fading line is invisible at
            // its start and full at its end.
            float along = index / (points.Count - 1f);
            var tint = Tint(line.Tint, line.Additive, points[index]) * (line.Fades ? along : 1);

            // A tracer that passes the eye would otherwise fill the picture.
            float widest = eye.DistanceTo(points[index]) * 0.012f;
            // At a distance of 10 the width is capped at 0.12.
            return (points[index], MathF.Min(Maths.Lerp(line.Width.First, line.Width.Last, along), widest), tint);
        }
    }

    void AddParticles(ParticleEmitter emitter, in View view)
    {
        var style = emitter.Style;
        // Light is sampled once, at the emitter, and shared by all its particles.
        var light = Tint(emitter.Tint, style.Additive || emitter.Additive, emitter.Entity.Position);
        foreach (var particle in emitter)
        {
            float age = Clock.Time - particle.Born, life = age / particle.Life;
            if (life >= 1)
                continue;
            var position = particle.PositionAt(age, style.Drag);
            // Growth is quick at first and then slows: at half its life a particle is 0.75 of the
            // way to its old radius, while its colour is only halfway.
            float radius = Maths.Lerp(style.Radius.Young, style.Radius.Old, life * (2 - life)) * (1 + particle.Variety * 0.25f);
            // FadeIn is a share of the life: with 0.2, a particle at 0.1 has half its strength.
            // Zero skips the division.
            float fadedIn = style.FadeIn > 0 ? Maths.Clamp01(life / style.FadeIn) : 1;
            var tint = SpriteBatch.Paint(style.Color.Young.LerpTo(style.Color.Old, life)) * light * fadedIn;
            if (style.Stretch > 0)
            {
                // The tail is where the particle was Stretch earlier, but not before its birth, so
                // a new streak grows out of its starting point.
                var tail = particle.PositionAt(MathF.Max(age - style.Stretch, 0), style.Drag);
                if (view.Sees((tail + position) / 2, radius * 1.5f + tail.DistanceTo(position) / 2))
                    sprites.Streak(style.Shape, tail, position, radius, tint);
            }
            else if (view.Sees(position, radius))
                sprites.Facing(style.Shape, position, radius, tint, particle.Variety * (997 + style.Spin * age));
        }
    }
}
