using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>What one skit is given to place its scripted scenes in a home.</summary>
public sealed class Studio
{
    /// <summary>The scenes' fixed camera moves are meant for a pet twenty units tall.</summary>
    private const float UnitLength = 0.1f;

    private readonly Skit skit;
    private readonly int code;

    internal Studio(HomeStage home, Skit skit, int code)
    {
        (Home, this.skit, this.code) = (home, skit, code);
        Props = home.Stage.Add(skit.CreateProps(home.Pet));
        Opening = skit.Soundtrack.Between(0);
    }

    public HomeStage Home { get; }

    public SceneObject Props { get; }

    /// <summary>What the controller plays as the skit starts: the whole soundtrack, unless a scene takes over part of it.</summary>
    public AudioClip? Opening { get; set; }

    /// <summary>Places a scene that also shows and starts the skit's props.</summary>
    public T Run<T>(T scene) where T : StagedScene
    {
        (scene.ChildItem, scene.ChildAni) = (Props, Props.Require<Animator>());
        return Add(scene);
    }

    /// <summary>Places a scene beside the one that has the props.</summary>
    public T Add<T>(T scene) where T : ActionScene
    {
        scene.CurrentAniType = code;
        if (scene is StagedScene staged)
            (staged.MoveTime, staged.UnitLength) = (skit.Curtain, UnitLength);
        return Home.Place(scene);
    }

    /// <summary>
    /// Hands a scene the soundtrack's later parts as its timed clips. It must still be running when the last of them is due, or
    /// the next action could not stop them.
    /// </summary>
    public T Voiced<T>(T scene) where T : ScriptedScene
    {
        Opening = skit.Soundtrack.From(0);
        scene.ClipTime = skit.Soundtrack.Entries;
        scene.Clips = [.. scene.ClipTime.Select(skit.Soundtrack.From)];
        return scene;
    }

    /// <summary>A scene that flies the camera to a shot at one time and starts back at another.</summary>
    public MoveItems2 Shot(Vector3 position, Vector3 lookAt, float from, float to, float flight = 0.8f) => new()
    {
        IsCameraMove = true,
        IsHideAfterMove = false,
        Movetarget = Home.Mark(position, lookAt),
        DelayTime = from,
        DelayBackTime = to - from,
        MoveCameraTime = flight,
        MoveCameraBackTime = flight,
    };

    public void Shake(float at, float reach = 0.05f, int steps = 7) =>
        Add(new MoveCameraShake { Steps = Home.ShakeSteps(reach, steps), DelayTime = at });

    /// <summary>An actor's object, hidden until a scene shows it.</summary>
    public SceneObject Hidden(Actor actor)
    {
        var hidden = Props.FindChild(actor.Name)!;
        hidden.SetActive(false);
        return hidden;
    }
}
