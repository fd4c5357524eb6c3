namespace Kablooey.Minigames;

/// <summary>
/// A cut-scene before the instructions: its skeletons stand frozen on their first pose from set-up, are released as the intro
/// begins, and the intro lasts until each of them has completed its clip once.
/// </summary>
public sealed class FrozenIntro(params Skeleton[] skeletons)
{
    public IReadOnlyList<Skeleton> Skeletons => skeletons;

    /// <summary>For set-up: every skeleton holds its first pose.</summary>
    public void Freeze()
    {
        foreach (var skeleton in skeletons) skeleton.TimeScale = 0;
    }

    /// <summary>For set-up: the intro's own root stands in place of the playing field, its skeletons frozen.</summary>
    public void FreezeInPlaceOf(SceneObject? field, SceneObject? root)
    {
        field?.Active = false;
        root?.Active = true;
        Freeze();
    }

    /// <summary>For the start of play: the playing field comes back, and the intro's root goes.</summary>
    public static void GiveWay(SceneObject? field, SceneObject? root)
    {
        field?.Active = true;
        root?.Active = false;
    }

    /// <summary>For the pre-instruction task: releases the skeletons, with a sound when one is given, and waits for them all.</summary>
    public IEnumerator Play(SoundSource? audio = null, Sound? sound = null)
    {
        if (audio != null && sound != null) audio.PlayOneShot(sound);
        var waits = new List<IWaitable>(skeletons.Length);
        foreach (var skeleton in skeletons)
        {
            waits.Add(skeleton.Completion());
            skeleton.TimeScale = 1;
        }
        foreach (var wait in waits) yield return wait;
    }
}
