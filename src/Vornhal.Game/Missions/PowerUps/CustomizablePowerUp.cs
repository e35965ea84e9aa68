/*
 * Builds its look at the start: Assemble spawns each given part as a child, tints it and lets it
 * spin if it has a speed. A light is added last, and PowerUpManager writes its log line in the
 * same lightColor.
 */
namespace Vornhal.Game;

/// <summary>A glowing pickup that puts its look together from the parts that it is given.</summary>
public sealed class CustomizablePowerUp : Component
{
    public string powerUpName = "";
    public Sound? pickUpSound;
    public Part? externHull, internHull, item, effect;
    public Color lightColor = Color.White;
    public float lightIntensity = 2, lightRange = 4;

    /// <param name="RotationSpeed">Degrees a second.</param>
    public sealed record Part(Template Look, Color Material, float RotationSpeed = 0, bool Reverse = false);

    protected override void OnStart()
    {
        Assemble("Extern Hull", externHull);
        Assemble("Intern Hull", internHull);
        Assemble("Item", item);
        Assemble("Effect", effect);
        new Entity("Light", Entity).Add(new Light { Color = lightColor, Intensity = lightIntensity, Range = lightRange });
    }

    void Assemble(string name, Part? part)
    {
        // A part left null is skipped, so a pickup may do without some of the four.
        if (part?.Look.Spawn(Entity) is not { } child)
            return;
        child.Name = name;
        child.Find<Visual>()?.Tint = part.Material;
        if (part.RotationSpeed > 0)
            child.Add(new PowerUpRotation { rotationSpeed = part.RotationSpeed, reverse = part.Reverse });
    }
}
