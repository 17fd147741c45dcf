namespace Strovane.Game;

/// <summary>Lets an intro animation play only the first time that an object of this name is ever created.</summary>
public sealed class TextAnimation : Component
{
    public Component introAnimation = null!;

    public int PlayAnimation
    {
        get => Prefs.GetInt(Key);
        set => Prefs.SetInt(Key, value);
    }

    private string Key => "PlayAnimation" + Object.Name;

    protected override void OnCreate()
    {
        if (PlayAnimation == 1)
            introAnimation.DestroyNow();
        PlayAnimation = 1;
    }
}
