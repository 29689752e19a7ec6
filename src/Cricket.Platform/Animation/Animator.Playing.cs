namespace Cricket.Platform.Animation;

public sealed partial class Animator
{
    const int MostClipsInAFade = 4;

    /// <summary>Bounds one frame's work, should states of no length lead to one another for ever.</summary>
    const int MostStopsInAFrame = 256;

    /// <summary>Absorbs the rounding of summed frame times when an event falls exactly on a frame.</summary>
    const float Tolerance = 1e-4f;

    readonly Playback[] playing = new Playback[MostClipsInAFade];
    int playingCount;
    AnimatorState state;
    int nextEvent;

    /// <summary>The clips that make up the pose, oldest first, each to be blended over the earlier ones by its weight.</summary>
    public ReadOnlySpan<Playback> Playing => playing.AsSpan(0, playingCount);

    /// <summary>Changes whenever <see cref="Playing"/> does, so that a pose worked out from it can be kept.</summary>
    public int Version { get; private set; }

    Playback Current
    {
        get => playing[playingCount - 1];
        set
        {
            playing[playingCount - 1] = value;
            Version++;
        }
    }

    protected internal override void Animate()
    {
        var seconds = Unscaled ? Time.RealDelta : Time.Delta;

        // A clip's time counts from the moment of its trigger, so that its events do not depend on the frame rate.
        if (TakeTriggers() is { } setAt)
            seconds = Math.Clamp((float)(Now - setAt), 0, seconds);
        else
            TakeTransition();

        for (var stops = 0; stops < MostStopsInAFrame && IsLive; stops++)
        {
            if (!RunToNextStop(ref seconds))
                break;
        }
        if (IsLive)
            Show();
    }

    /// <summary>Plays up to the next event or the clip's end, and answers whether there may be more to play.</summary>
    bool RunToNextStop(ref float seconds)
    {
        var atEvent = nextEvent < Clip.Events.Count;
        var stop = atEvent ? Clip.Events[nextEvent].Time : Clip.Length;
        var distance = stop - ClipTime;
        var available = seconds * Speed;
        if (distance > available + Tolerance || !(atEvent || Clip.Repeats || state.Next is not null))
        {
            MoveTo(MathF.Min(ClipTime + available, Clip.Length), available);
            return false;
        }

        MoveTo(stop, distance);
        if (Speed > 0)
            seconds = MathF.Max(seconds - distance / Speed, 0);
        if (atEvent)
            Fire(Clip.Events[nextEvent++].Name);
        else
            Finish();
        return true;
    }

    void MoveTo(float time, float elapsed)
    {
        for (var i = 0; i < playingCount - 1; i++)
            playing[i] = playing[i].Coast(elapsed);
        Current = Current with { Time = time, Age = Current.Age + elapsed };
        if (Current.Weight >= 1)
            DropOldest(playingCount - 1);
    }

    void Fire(string eventName)
    {
        Show();
        handlers.GetValueOrDefault(eventName)?.Invoke();
        if (IsLive)
            TakeTriggers();
    }

    void Finish()
    {
        if (state.Next is { } next)
        {
            Show();
            Enter(Controller[next], Controller[next].Fade);
            return;
        }
        Current = Current with { Time = 0 };
        nextEvent = 0;
    }

    /// <summary>Uses up the triggers, and answers when the one that prevailed was set.</summary>
    double? TakeTriggers()
    {
        var target = state;
        double? setAt = null;
        foreach (var trigger in triggers)
        {
            if (!trigger.State.IgnoredIn.Contains(target.Name))
                (target, setAt) = trigger;
        }
        triggers.Clear();
        if (setAt is not null)
            Enter(target, target.Fade);
        return setAt;
    }

    void TakeTransition()
    {
        for (var i = 0; i < state.Transitions.Count; i++)
        {
            var (to, holds) = state.Transitions[i];
            if (!holds(this))
                continue;
            Enter(Controller[to], Controller[to].Fade);
            return;
        }
    }

    void Rewind() => Enter(Controller.Entry, fade: 0);

    void Enter(AnimatorState target, float fade)
    {
        if (fade <= 0)
            playingCount = 0;
        else if (playingCount == MostClipsInAFade)
            DropOldest(1);

        state = target;
        nextEvent = 0;
        playingCount++;
        Current = new Playback(target.ClipFor(this), Time: 0, fade, Age: 0);
    }

    void DropOldest(int count)
    {
        playingCount -= count;
        Array.Copy(playing, count, playing, 0, playingCount);
    }

    void Show() => Clip.Apply?.Invoke(ClipTime);
}
