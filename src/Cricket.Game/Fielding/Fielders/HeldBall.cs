namespace Cricket.Game.Fielding;

/// <summary>
/// The ball in a fielder's hand. His hands can close while the hit ball is still some way off, so the ball he holds
/// starts from there and finishes the journey; the hidden hit ball comes along, and with it the cameras.
/// </summary>
public sealed class HeldBall(Figure figure) : Component
{
    const float LongestJourney = 0.3f;
    const float SlowestApproach = 8;

    HitBall? ball;
    Vector3 gap;
    float speed;

    public bool IsHeld => ball is not null;

    public Vector3 Position => figure.BallPosition;

    public void Hold(HitBall hitBall)
    {
        ball = hitBall;
        gap = ball.IsShown ? ball.Position - Position : Vector3.Zero;
        speed = MathF.Max(MathF.Max(ball.Speed, SlowestApproach), gap.Length() / LongestJourney);
        figure.Ball.SetActive(true);
    }

    public void Release()
    {
        if (ball is null)
            return;
        ball = null;
        figure.Ball.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (ball is null)
            return;
        gap = Vector3.MoveTowards(gap, Vector3.Zero, speed * Time.Delta);
        figure.Ball.Position = Position + gap;
        ball.Position = Vector3.Lerp(ball.Position, figure.Ball.Position, Scalar.Damp(rate: 20, Time.Delta));
    }
}
