/*
 * Holds a text that starts empty and can be replaced freely.
 */
namespace Vornhal.Game;

public sealed class Label { public string Text = ""; }
