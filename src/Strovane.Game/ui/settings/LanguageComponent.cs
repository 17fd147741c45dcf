using Strovane.Game.UiScripts;

namespace Strovane.Game.Helpers;

/// <summary>Gives the launch screens the language that the player chose, before there is a settings panel to apply it.</summary>
public sealed class LanguageComponent : Component
{
    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        if (Prefs.GetInt(SettingUiController.LanguageKey) == 1)
            Localization.Language = Localization.French;
    }
}
