namespace Vornhal.Engine;

/// <summary>Makes one scene, once.</summary>
public abstract class SceneBuilder
{
    public static SceneBuilder From(Action build) => new Plain(build);

    /// <summary>Heavy work on plain data. May run on another thread, so it touches no entity, clock or dice.</summary>
    public virtual void Prepare(IProgress<float> progress) { }

    /// <summary>Creates and wires the entities. Their hooks run when this returns.</summary>
    public abstract void Build();

    sealed class Plain(Action build) : SceneBuilder
    {
        public override void Build() => build();
    }
}
