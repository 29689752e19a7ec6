namespace Cricket.Art.Grounds;

/// <summary>
/// The glare of each floodlight in the lens: a white bloom about its lamps, over whatever stands in front of them, with a
/// streak across. It is sized by the picture rather than the world, as a lens blooms the same at any zoom, and so large
/// that lamps just above the top of the picture still flood it with light.
/// </summary>
sealed class FloodlightBloom(Material bloom, IReadOnlyList<Vector3> heads) : EffectRenderer(bloom)
{
    /// <summary>Half the size of the haze about the lamps, in half heights of the picture at the lamps.</summary>
    const float Reach = 1.1f;

    /// <summary>Half the size of the blinding middle.</summary>
    const float Core = 0.2f;

    const float Streak = 1.3f;

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        var (eye, forward) = (camera.Object.DrawPosition, camera.Object.Forward);
        var (right, up) = (camera.Object.Right, camera.Object.Up);
        foreach (var head in heads)
        {
            var depth = Vector3.Dot(head - eye, forward);
            if (depth < camera.Near)
                continue;
            var half = camera.HalfHeightAt(depth);
            // Drawn a little towards the eye, so that it lies over the lamp bank's own glare.
            var place = Vector3.Lerp(head, eye, MathF.Min(4 / depth, 0.1f));
            mesh.Color = Floodlights.Light.WithAlpha(0.65f);
            mesh.Panel(place, right * half * Reach, up * half * Reach, UvRect.Whole);
            mesh.Color = Floodlights.Light;
            mesh.Panel(place, right * half * Core, up * half * Core, UvRect.Whole);
            mesh.Color = Floodlights.Light.WithAlpha(0.45f);
            mesh.Panel(place, right * half * Streak, up * half * 0.035f, UvRect.Whole);
        }
    }
}
