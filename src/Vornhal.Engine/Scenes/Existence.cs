using System.Diagnostics.CodeAnalysis;

namespace Vornhal.Engine;

/// <summary>A reference outlives what it points at: these ask whether it is set and not destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    /// <summary>The component, or null once it is gone: for use with <c>?.</c>.</summary>
    public static T? IfExists<T>(this T? component) where T : Component => component is { IsGone: false } ? component : null;
}
