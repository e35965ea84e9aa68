using System.Reflection;

namespace Vornhal.Content;

/// <summary>Every sound of the game: the static fields of the content that hold one or several.</summary>
public static class SoundBank
{
    public static IEnumerable<Sound> All() => (
        from type in typeof(SoundBank).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(Sound) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Sound>))
        let value = field.GetValue(null)
        from sound in value as IEnumerable<Sound> ?? [(Sound)value!]
        select sound).Distinct();

    /// <summary>
    /// Synthesises them one after another in the background, so that none is late when first played: first what the
    /// game opens with, since the menu's long theme would otherwise come last and start late, then the short ones.
    /// </summary>
    public static void PrepareAll() => Task.Run(async () =>
    {
        foreach (var sound in OpeningSounds.Concat(All().OrderBy(sound => sound.Seconds)))
            await sound.Prepare();
    });

    static IEnumerable<Sound> OpeningSounds => [InterfaceSounds.Logo, Music.Menu];
}
