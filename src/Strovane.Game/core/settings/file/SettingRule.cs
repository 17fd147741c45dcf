namespace Strovane.Game;

/// <summary>How one key of the settings file reaches the settings record.</summary>
/// <param name="ApplyDefault">Applies it from the default values, where an absent key counts as 0.</param>
/// <param name="ApplyTestCase">Applies it from a drawn test case, which changes only what it sets.</param>
/// <param name="MakesActive">Whether a test case is active by this key.</param>
internal sealed record SettingRule(
    Action<SettingValues> ApplyDefault, Action<SettingValues> ApplyTestCase, Func<SettingValues, bool> MakesActive)
{
    public static SettingRule Of(Func<SettingValues, bool> isSet, Action<SettingValues> apply)
    {
        void ApplyIfSet(SettingValues file)
        {
            if (isSet(file))
                apply(file);
        }

        return new SettingRule(apply, ApplyIfSet, isSet);
    }
}
