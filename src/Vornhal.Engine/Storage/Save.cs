namespace Vornhal.Engine;

/// <summary>The saved settings: integers, reals and texts by key. A value of another type reads as missing.</summary>
public static class Save
{
    static SaveStore Store => World.Current.System<SaveStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) is int value ? value : fallback;

    // A whole real is written without a point, and so comes back as an integer.
    public static float GetFloat(string key, float fallback = 0) => Store.Values.GetValueOrDefault(key) switch
    {
        float real => real,
        int whole => whole,
        _ => fallback,
    };

    public static string GetText(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetText(string key, string value) => Store.Set(key, value);

    /// <summary>Adds to a saved integer and returns the sum.</summary>
    public static int AddInt(string key, int amount)
    {
        int sum = GetInt(key) + amount;
        SetInt(key, sum);
        return sum;
    }

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll()
    {
        foreach (string key in Store.Values.Keys.ToList())
            Store.Delete(key);
    }

    /// <summary>Writes all of this frame's changes together at its end, off the main thread.</summary>
    public static void Flush() => Store.FlushWanted = true;
}
