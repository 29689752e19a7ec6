namespace Cricket.Game.Fielding;

/// <summary>Turns the crowd's pictures over, round and round. Their swaying is the material's work.</summary>
public sealed class QV_CrowdAnimator(int frames, Action<int> showFrame) : Component
{
    const float frameDelay = 0.2f;

    int currentPart;

    protected override void OnEnable() => Every(frameDelay, NextFrame, firstAfter: frameDelay);

    protected override void OnDisable() => Cancel(NextFrame);

    void NextFrame()
    {
        currentPart = (currentPart + 1) % frames;
        showFrame(currentPart);
    }
}
