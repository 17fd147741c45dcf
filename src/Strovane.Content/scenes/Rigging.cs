using Strovane.Game.Helpers;
using Strovane.Game.Other;

namespace Strovane.Content;

/// <summary>The cameras, the sun and the effects that belong to a scene and not to the building in it.</summary>
public static class Rigging
{
    private static readonly Color[] ConfettiColours = [Palette.Money, Palette.Close, Palette.Ribbon, Palette.Buy, Palette.Gem, Color.White];

    public static void Install(GameplayScene scene)
    {
        scene.State.tempBrickMaterial = new Material(Color.Hex("#D9764A"));
        scene.State.goldenBrickMaterial = new Material(Palette.Money, Finish.Metal);
        scene.Rig.With(
            new SceneObject("ReferenceManager").With(new ReferenceManager()),
            SoundRig.Build().With(new BrickClacks()),
            Sun(),
            SiteCamera(out scene.State.confettiParticles));
    }

    /// <summary>Some monuments find it by this name and relight their site.</summary>
    public static SceneObject Sun() =>
        new SceneObject("Directional light") { LocalEulerAngles = new Vector3(48, -42, 0) }
            .With(new DirectionalLight { ShadowRadius = 50 });

    private static SceneObject SiteCamera(out SceneObject confetti)
    {
        var pivot = new SceneObject("camRotator");
        var taps = new CameraScript { tapParticle = TapEffect("tapParticle"), tapParticle1 = TapEffect("tapParticle1") };
        taps.tapMask = 1 << Physics.SeeThroughLayer;
        var camera = MainCamera().With(taps, new RotateAround { camRotator = pivot }).With(TapPane(), confetti = Confetti()).Hidden();
        return new SceneObject("Cameras")
            .With(new ActiveCamera { camForAndroid = camera })
            .With(pivot, camera, taps.tapParticle, taps.tapParticle1);
    }

    public static SceneObject ViewerCamera(out WorldCameraController controller)
    {
        controller = new WorldCameraController { camRotator = new SceneObject("camRotator") };
        return new SceneObject("Cameras").With(controller.camRotator, MainCamera().With(controller));
    }

    /// <summary>It stands here only until a building gives it its place.</summary>
    private static SceneObject MainCamera() =>
        new SceneObject("Main Camera") { LocalPosition = new Vector3(0, 40, -70), LocalEulerAngles = new Vector3(27, 0, 0) }
            .With(new Camera());

    /// <summary>
    /// Across the whole view: a tap on the sky boosts too, and its effect shows in front of the monument, always at one size.
    /// </summary>
    private static SceneObject TapPane() =>
        new SceneObject("tapPane") { Layer = Physics.SeeThroughLayer }.At(new Vector3(0, 0, 14))
            .With(new Collider { Size = new Vector3(200, 200, 0.1f) });

    private static SceneObject TapEffect(string name) => new SceneObject(name).Hidden().With(
        new ParticleEmitter
        {
            Shape = ParticleShape.Ring,
            PlayOnEnable = false,
            Burst = 1,
            Lifetime = 0.45f,
            StartSize = 0.3f,
            EndSize = 1,
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            PlayOnEnable = false,
            Burst = 7,
            Lifetime = 0.6f,
            Velocity = new Vector3(0, 1.6f, 0),
            Scatter = new Vector3(2, 2, 0.5f),
            Gravity = 6,
            StartSize = 0.34f,
            EndSize = 0.16f,
            Spin = 300,
            Colors = [Palette.Money, Color.White],
        });

    /// <summary>
    /// It hangs just above the camera's view and goes round with it, so it fills the picture whatever the monument's size.
    /// </summary>
    private static SceneObject Confetti() =>
        new SceneObject("confettiParticles").At(new Vector3(0, 6, 13)).Hidden().With(new ParticleEmitter
        {
            Shape = ParticleShape.Confetti,
            WorldSpace = false,
            Looping = true,
            Rate = 200,
            Burst = 160,
            Duration = 1.6f,
            Lifetime = 5,
            Area = new Vector3(17, 1, 4),
            Velocity = new Vector3(0, -3, -1),
            Scatter = new Vector3(2, 3, 1),
            Gravity = 3.8f,
            Drag = 1.5f,
            StartSize = 0.16f,
            EndSize = 0.16f,
            Spin = 420,
            Colors = ConfettiColours,
        }, new BuildingCompleteScript { task = MyTask.ShowParticle });
}
