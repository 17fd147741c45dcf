/*
 * Input.GetTouch builds this from the frame's pointer position and phase.
 */
namespace Strovane.Engine;

public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
