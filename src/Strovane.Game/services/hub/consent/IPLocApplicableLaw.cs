/*
 * Read from the geolocation answer, where the parameter name is also the JSON key; law can be null
 * despite its type.
 */
namespace Strovane.Game.Norvex.IPGeolocation;

public sealed record IPLocApplicableLaw(string law);
