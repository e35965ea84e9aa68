/*
 * Records the static fields of the assembly that holds Tags once, when Restorers is initialised,
 * as one restoring action for each field. Restore replays them all, and GameDriver calls it
 * whenever it boots a world.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornhal.Tools;

/// <summary>Puts every static field of the rules back to its first value, so one process can run game after game.</summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<Action> Restorers =
    [
        .. from type in typeof(Tags).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
               && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(Statics)
           where !field.IsLiteral
           select Remember(field),
    ];

    public static void Restore()
    {
        foreach (var restore in Restorers)
            restore();
        Log.DiagnosticsEnabled = true;
    }

    static Action Remember(FieldInfo field)
    {
        object? value = field.GetValue(null);
        // The items are copied because the game may change the same list in place, where putting
        // back the reference alone would undo nothing.
        object?[] items = value is IList { IsReadOnly: false } first ? [.. first.Cast<object?>()] : [];
        return () =>
        {
            // Reflection cannot set an init-only static once its type is initialised, so such a
            // field gets only its contents back.
            if (!field.IsInitOnly)
                field.SetValue(null, value);
            // An array's length is fixed, so its items are overwritten by index; a list may have
            // grown or shrunk, so it is emptied and refilled.
            if (value is Array { Rank: 1 } array)
            {
                for (int i = 0; i < items.Length; i++)
                    array.SetValue(items[i], i);
            }
            else if (value is IList { IsFixedSize: false } list)
            {
                list.Clear();
                foreach (object? item in items)
                    list.Add(item);
            }
        };
    }
}
