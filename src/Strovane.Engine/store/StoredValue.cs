namespace Strovane.Engine;

/// <summary>
/// A number, or a text when <paramref name="Text"/> is set. A float is remembered as one so that it is written in its shortest form.
/// </summary>
internal readonly record struct StoredValue(double Number, string? Text = null, bool IsFloat = false);
