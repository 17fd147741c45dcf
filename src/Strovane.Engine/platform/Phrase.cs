/*
 * Localization.Get returns the English text for any language but French.
 */
namespace Strovane.Engine;

public readonly record struct Phrase(string English, string French);
