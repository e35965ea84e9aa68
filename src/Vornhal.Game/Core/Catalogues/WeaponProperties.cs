namespace Vornhal.Game;

/// <summary>
/// The catalogue of guns, grenades and armour. Each lookup gives a fresh record that the caller may change. A malformed entry
/// is logged once and answers nothing, like a missing one; a catalogue that cannot be read is empty.
/// </summary>
public sealed class WeaponProperties(PropertyList? catalogue)
{
    /// <summary>The currency text that means cash; any other means medals.</summary>
    public const string Cash = "soft";

    const int TopLevel = 4;

    static WeaponProperties? instance;

    public readonly float stealthPistolDamageMultiplier = 2;
    public readonly PropertyList? weaponsConfiguration = Section(catalogue, "Weapons");
    readonly PropertyList? grenadeConfiguration = Section(catalogue, "Grenade"), armorConfiguration = Section(catalogue, "Armor");

    /// <summary>The places already logged as malformed.</summary>
    readonly HashSet<string> reported = [];

    public static WeaponProperties GetInstance => instance ??= new(GameState.ReadCatalogue("Plists/WeaponsConfigurations"));

    /// <summary>The guns' keys, in the catalogue's order.</summary>
    public IEnumerable<string> GunKeys => weaponsConfiguration?.Keys ?? [];

    public Weapons? GetWeaponProperties(string key) => Read(weaponsConfiguration, key, entry => new Weapons(entry));

    public string GetWeaponName(string key) =>
        Read(weaponsConfiguration, key, entry => entry.IsDictionary ? entry["Name"].Text : null) ?? "No Name";

    public Grenade? GetGrenadeProperties(int level) => Read(grenadeConfiguration, $"Level{level}", entry => new Grenade(entry));

    public Armor? GetArmorProperties(int level) => Read(armorConfiguration, $"Level{level}", entry => new Armor(entry));

    public int GrenadeMaxUpdates() => TopLevel;

    public int ArmorMaxUpdates() => TopLevel;

    static PropertyList? Section(PropertyList? catalogue, string key)
    {
        var section = catalogue?.Find(key);
        if (section is { IsDictionary: false } malformed)
            Log.Info(malformed.Malformed("is not a dictionary").Message);
        return section is { IsDictionary: true } ? section : null;
    }

    T? Read<T>(PropertyList? section, string key, Func<PropertyList, T?> record) where T : class
    {
        if (section?.Find(key) is not { } entry)
            return null;
        try
        {
            return record(entry);
        }
        catch (InvalidDataException error)
        {
            if (reported.Add(error.Message))
                Log.Info(error.Message);
            return null;
        }
    }

    /// <summary>Anything that the shop sells and upgrades.</summary>
    public abstract class Ware(PropertyList entry)
    {
        public int price = entry["Price"].Int;
        public string currency = entry["Currency"].Text;
        public int upgradeCost = entry["UpgradeCost"].Int;
        public string upgradeCurrency = entry["UpgradeCurrency"].Text;
    }

    /// <summary>One gun. Fields ending in i hold the value without upgrades, those in f the value with all of them.</summary>
    public sealed class Weapons(PropertyList entry) : Ware(entry)
    {
        /// <summary>Seconds between shots.</summary>
        public float fireRate = entry["FireRate"].Float;
        public int RNGi = entry["RNGi"].Int, RNGf = entry["RNGf"].Int;
        public int DMGi = entry["DMGi"].Int, DMGf = entry["DMGf"].Int;
        public float accuracyMin = entry["AccuracyMin"].Float, accuracyMax = entry["AccuracyMax"].Float;
        public float distanceDMGX = entry["DistanceDMGX"].Float;

        /// <summary>The most ammunition carried.</summary>
        public int magazineCap = entry["MagazineCap"].Int;
        public int BPRi = entry["BPRi"].Int, BPRf = entry["BPRf"].Int;
        public int maxUpgrades = entry["MaxUpgrades"].Int;
        public string gunName = entry["Name"].Text;
        public int usedGameIndex = entry["UsedGameIndex"].Int;
        public int order = entry["order"].Int;

        public int RangeAt(int step) => Grown(RNGi, RNGf, step);

        public int DamageAt(int step) => Grown(DMGi, DMGf, step);

        public int BulletsPerClipAt(int step) => Grown(BPRi, BPRf, step);

        public float AccuracyAt(int step) =>
            maxUpgrades == 0 ? accuracyMin : accuracyMin + (accuracyMax - accuracyMin) / maxUpgrades * step;

        // The step is truncated before it is multiplied, so the final value is not always reached.
        int Grown(int initial, int final, int step) =>
            maxUpgrades == 0 ? initial : initial + (final - initial) / maxUpgrades * step;
    }

    public sealed class Grenade(PropertyList entry) : Ware(entry)
    {
        public float RNG = entry["RNG"].Float;
        public float DMG = entry["DMG"].Float;
    }

    public sealed class Armor(PropertyList entry) : Ware(entry)
    {
        public float Health = entry["Health"].Float;
    }
}
