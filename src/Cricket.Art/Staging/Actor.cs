namespace Cricket.Art.Staging;

/// <summary>A figure of the director's troupe, playing one part after another.</summary>
public sealed class Actor
{
    /// <summary>How far above its foot a thing in both hands is held.</summary>
    const float GripHeight = 0.16f;

    SceneObject? rightHand;
    int move;

    internal Actor(Part part, SceneObject set)
    {
        Part = part;
        Object = new("Actor", set, active: false);
        Figure = Figure.CreateActor(part.Role, Object);
    }

    public SceneObject Object { get; }

    public Figure Figure { get; }

    public Part Part { get; private set; }

    internal void Take(Part part)
    {
        Part = part;
        move = -1;
        Object.LocalScale = Vector3.One;
        Figure.Outfit = part.Outfit ?? Figure.Outfit;
        if (Figure.IsBareheaded != part.IsBareheaded)
            Figure.IsBareheaded = part.IsBareheaded;
        Figure.Bat.SetActive(part.HasBat);
        Figure.Ball.SetActive(part.HasBall);
        Figure.Animator.Speed = part.Pace;
        part.InRightHand?.SetParent(rightHand ??= Figure.Hold(BodySide.Right));
        part.InBothHands?.SetParent(Object);
        Object.SetActive(true);
    }

    /// <param name="stagger">The share of a looping act by which he is ahead of the others.</param>
    internal void Perform(float time, float stagger)
    {
        Object.LocalPosition = Part.PlaceAt(time);
        Object.LocalRotation = Quaternion.Euler(0, Part.YawAt(time), 0);

        var due = Part.MoveAt(time);
        if (due == move)
            return;
        var (next, isFirst) = (Part.Moves[due], move < 0);
        move = due;

        var state = Figure.Animator.Controller[next.Act];
        var clip = state.Clips[0];
        if (!isFirst && clip.Loops && Figure.Animator.IsIn(next.Act))
            return;
        var lead = next.From + (time - next.Start) * Part.Pace + (clip.Loops ? stagger * clip.Length : 0);
        Figure.Animator.Play(next.Act, lead, isFirst ? 0 : state.Fade);
    }

    /// <summary>Mirrors him for a left-hander, or not for a right-hander, whichever way about the scene is written.</summary>
    public void TakeHand(bool leftHanded)
    {
        var sceneIsMirrored = Object.Parent?.LocalToWorld.GetDeterminant() < 0;
        Object.LocalScale = new(leftHanded == sceneIsMirrored ? 1 : -1, 1, 1);
    }

    internal void Carry()
    {
        if (Part.InBothHands is not { } burden)
            return;
        var hands = (Figure.HandPosition(BodySide.Left) + Figure.HandPosition(BodySide.Right)) / 2;
        burden.Position = hands - Vector3.Up * GripHeight;
    }

    internal void Leave(SceneObject wings)
    {
        Part.InRightHand?.SetParent(wings);
        Part.InBothHands?.SetParent(wings);
        Object.SetActive(false);
    }
}
