namespace Vornhal.Game;

/// <summary>Changes the wind on an emitter's particles at every interval.</summary>
public sealed class ParticleSystemRandomForce : Component
{
    public float xMin = -3, xMax = 3, yMin = 1, yMax = 1, zMin, zMax;
    public float delay = 5;

    protected override void OnStart() => Every(delay, NewForce, firstAfter: delay);

    void NewForce() =>
        Entity.Get<ParticleEmitter>().Force = new Vector3(Dice.Range(xMin, xMax), Dice.Range(yMin, yMax), Dice.Range(zMin, zMax));
}
