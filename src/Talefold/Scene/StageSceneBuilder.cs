using Talefold.Platform.Animation;
using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;
using Talefold.Sound;
using Talefold.Stage;
using static Talefold.Scene.SceneParts;
using Vector2 = System.Numerics.Vector2;

namespace Talefold.Scene;

/// <summary>The stage's parts of the scene: background, character stage and sound players.</summary>
public static class StageSceneBuilder
{
    public const int CharacterCount = Story.StoryFormat.CharacterSlots;

    /// <summary>Seconds of the background's fades; each ends within its 1.5 s phase of the transition.</summary>
    public const float BackgroundFadeSeconds = 1.4f;

    /// <summary>Seconds of a character's fade in or out, well inside the 0.75 s before its expression.</summary>
    public const float CharacterFadeSeconds = 0.5f;

    /// <summary>
    /// The music player (looping) and the effect player, music first, then the second music voice for
    /// crossfades and the looping ambience player, with their manager.
    /// </summary>
    public static SoundManager BuildSound(SceneObject host)
    {
        var music = host.AddComponent(new AudioPlayer { Loop = true });
        var effect = host.AddComponent(new AudioPlayer());
        var fading = host.AddComponent(new AudioPlayer { Loop = true });
        var ambience = host.AddComponent(new AudioPlayer { Loop = true });
        var manager = host.AddComponent(new SoundManager());
        manager.gameSounds = [music, effect, fading, ambience];
        return manager;
    }

    /// <summary>The full-page background picture with its fade clips and transition controller.</summary>
    public static Image BuildBackground(SceneObject page)
    {
        var bgObj = Stretched(page, "background");
        var background = bgObj.AddComponent(new Image { Cover = true, Color = Color.White });
        var anim = bgObj.AddComponent(new ClipPlayer(
            new Clip("fadeout", BackgroundFadeSeconds) { Alpha = (1f, 0f) },
            new Clip("fadein", BackgroundFadeSeconds) { Alpha = (0f, 1f) },
            new Clip("fade_main", BackgroundFadeSeconds) { Alpha = (0f, 1f) }) { Target = background });
        bgObj.AddComponent(new BackGroundImageController { anim = anim, image = background });
        return background;
    }

    /// <summary>
    /// The stage root "parent" with its three slots (later slots drawn over earlier ones, so position 1 is in
    /// front) and one hidden object per character, on <paramref name="group"/>.
    /// </summary>
    public static CharacterViewController BuildStage(SceneObject group, ResourceStore resources)
    {
        var stage = group.AddComponent(new CharacterViewController());
        var parent = Stretched(group, "parent");
        for (var i = 0; i < 3; i++) Stretched(parent, $"slot{i}");
        stage.parent = parent;
        var objs = new SceneObject[CharacterCount];
        for (var n = 1; n <= CharacterCount; n++)
        {
            // Characters stand on the bottom edge of their slot; the cast's offsets move them from there.
            var o = Placed(parent.GetChild(2), $"charac{n}", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(480, 960), active: false);
            var graphic = LoadSkeleton(resources, n);
            var clips = new ClipPlayer(
                new Clip("fadein", CharacterFadeSeconds) { Alpha = (0f, 1f) },
                new Clip("fadeout", CharacterFadeSeconds) { Alpha = (1f, 0f) });
            if (graphic != null)
            {
                o.AddComponent(graphic);
                clips.Target = graphic;
            }
            o.AddComponent(clips);
            o.AddComponent(new CharacterFadeSettler());
            objs[n - 1] = o;
        }
        stage.characObjs = objs;
        return stage;
    }

    /// <summary>The skeleton "Assets/Characters/charac&lt;n&gt;" drawn from its atlas picture, or null when it is missing or broken.</summary>
    public static SkeletalGraphic? LoadSkeleton(ResourceStore resources, int n)
    {
        var name = $"Assets/Characters/charac{n}";
        var text = resources.LoadText(name + ".json");
        if (text == null)
        {
            Log.Warning($"The skeleton \"{name}\" is not in the content; character {n} cannot be shown.");
            return null;
        }
        try
        {
            return new SkeletalGraphic(SkeletonData.Parse(text), name);
        }
        catch (SkeletonDataException e)
        {
            Log.Error($"The skeleton \"{name}\" cannot be used: {e.Message}");
            return null;
        }
    }
}
