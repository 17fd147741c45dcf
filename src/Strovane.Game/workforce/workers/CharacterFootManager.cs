/*
 * Builds a small ring of hidden prints when the character is enabled, and each foot call moves the
 * next one under that foot and shows it. Disabling destroys them and resets the ring.
 */
namespace Strovane.Game;

/// <summary>Leaves footprints behind a walking character, reusing the oldest for each new step.</summary>
public sealed class CharacterFootManager : Component
{
    private const int PrintCount = 4;

    public Template footObject = null!;
    public SceneObject leftTransform = null!;
    public SceneObject rightTransform = null!;

    private readonly List<SceneObject> _listOfFootEffects = [];
    private int _index;

    public void PlaceLeftFoot() => Print(leftTransform);

    public void PlaceRightFoot() => Print(rightTransform);

    protected override void OnEnable()
    {
        for (var i = 0; i < PrintCount; i++)
        {
            // A failed build is logged and the loop goes on, so there may be fewer than PrintCount
            // prints.
            try
            {
                var print = footObject.Build().Hidden();
                // Under the walker's parent, not the walker, so prints stay behind as he moves on.
                print.SetParent(Object.Parent, keepWorld: false);
                _listOfFootEffects.Add(print);
            }
            catch (Exception failure)
            {
                CrashReport.Log("Exception occur at characterFootManager line 25" + failure.Message, failure);
            }
        }
    }

    protected override void OnDisable()
    {
        _listOfFootEffects.ForEach(static print => print.Destroy());
        _listOfFootEffects.Clear();
        _index = 0;
    }

    private void Print(SceneObject foot)
    {
        // Without prints the remainder below would divide by zero.
        if (_listOfFootEffects.Count == 0)
            return;

        var print = _listOfFootEffects[_index];
        // With four prints the index runs 0, 1, 2, 3, 0, so the fifth step moves the first print.
        _index = (_index + 1) % _listOfFootEffects.Count;
        print.Position = foot.Position;
        // Local rotations match because both share a parent.
        print.LocalRotation = Object.LocalRotation;
        print.SetActive(true);
    }
}
