namespace Strovane.Game.Helpers;

/// <summary>Types a phrase into the label on its object, letter by letter, and then a second one if asked to.</summary>
public sealed class UiTextTypeWriter : Component
{
    private const float SecondsPerLetter = 0.08f;

    public bool secondText;
    public string firstString = "ManagerWelcome";
    public string secondString = "HireManager";

    protected override void OnCreate() => StartRoutine(PlayText(Object.Get<Label>()));

    private static IEnumerable<Wait> Type(string phrase, Label label) =>
        Typewriter.Steps(Localization.Get(phrase), label, SecondsPerLetter);

    private IEnumerable<Wait> PlayText(Label label) =>
        secondText ? Type(firstString, label).Append(Wait.Seconds(1)).Concat(Type(secondString, label)) : Type(firstString, label);
}
