namespace Vornhal.Game;

public sealed partial class EnemyAI
{
    /// <summary>When and what a soldier throws.</summary>
    public sealed class GrenadeConfig
    {
        public bool grenadeEnabled;

        /// <summary>Seconds of burst fire between two throws.</summary>
        public float throwTime = 8;

        /// <summary>The far and the near end of the band in which the target has to stand.</summary>
        public float throwDistanceActivate = 30, throwDistanceDeActivate = 15;

        public float damageRadius = 6;

        /// <summary>The grenade's damage multiplier.</summary>
        public float DMG = 1;

        public void SetGrenadeConfig(bool enabled, float throwT, float throwDActivate, float throwDDeActivate, float damageR,
            float dMG) =>
            (grenadeEnabled, throwTime, throwDistanceActivate, throwDistanceDeActivate, damageRadius, DMG) =
            (enabled, throwT, throwDActivate, throwDDeActivate, damageR, dMG);
    }
}
