using SkiaSharp;

namespace Cricket.Game.FrontEnd;

/// <summary>The menu's one 3D cricketer. He is filmed only while a <see cref="BatsmanPortrait"/> is on show.</summary>
public sealed class MenuBatsman : Singleton<MenuBatsman>
{
    const float RestingYaw = 20;
    const float FieldOfView = 20;

    // Brighter than the usual studio, so that a dark kit stands out from the navy behind it.
    static readonly Lighting Spotlight = Lighting.Studio with
    {
        Sky = Lighting.Studio.Sky * 1.2f,
        Rim = Lighting.Studio.Rim * 1.5f,
    };

    readonly List<BatsmanPortrait> portraits = [];
    readonly SceneObject studio = new("Studio", active: false) { Layer = Layers.Preview };
    readonly SceneObject turntable;
    readonly Camera camera;
    readonly RenderTarget picture = new(1, 1);
    float yaw;

    public MenuBatsman()
    {
        turntable = new SceneObject("Turntable", studio);
        Figure = Figure.CreatePreview(turntable);
        Appearance = Figure.Object.Add(new PlayerCharacteristics(Figure));
        camera = new SceneObject("Camera", studio).Add(
            new Camera
            {
                Sees = Layers.Preview,
                Background = Color.Clear,
                Lighting = Spotlight,
                FieldOfView = FieldOfView,
                Target = picture,
            }
        );
        camera.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Picture = Sprite.Live(() => picture.Image);
    }

    public Figure Figure { get; }

    public PlayerCharacteristics Appearance { get; }

    Sprite Picture { get; }

    public void HideBat() => Figure.Bat.SetActive(false);

    public void PlayFancyAnimation(bool playing = true) => Figure.Animator.SetBool(BatsmanAnimator.FancyIdle, playing);

    public void Turn(float degrees) =>
        turntable.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (yaw -= degrees) * Scalar.DegToRad);

    /// <summary>Of several portraits on show, the last to appear decides who he is and how he is framed.</summary>
    internal void SetShown(BatsmanPortrait portrait, bool shown)
    {
        portraits.Remove(portrait);
        if (shown)
            portraits.Add(portrait);
        studio.SetActive(portraits.Count > 0);
        if (portraits is not [.., var front])
            return;

        portraits.ForEach(each => each.Film.Sprite = each == front ? Picture : null);
        Turn(yaw - RestingYaw);
        var (centre, height) = front.IsBust ? (1.42f, 1f) : (0.95f, 2.15f);
        camera.Object.LocalPosition = new(0, centre, height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegToRad));
        if (front.Player is { } player)
        {
            // He stands as the batsman his card names, left-handed or right-handed.
            Appearance.SetAllPlayerCharacteristics(player, false, true);
            Figure.IsBareheaded = true;
            if (
                player.teamName == GameMenuManager.Current?.SelectedTeamName
                && Kit.LockerRoom.ElementAtOrDefault(LockerRoomController.GetCurrentKit()) is { } kit
            )
                Figure.Outfit = Figure.Outfit with { Kit = kit with { Team = player.teamName } };
            HideBat();
            PlayFancyAnimation();
        }
    }

    protected override void LateUpdate()
    {
        if (portraits is [.., var front])
        {
            var size = Vector2.Max(front.PixelBounds.Size, Vector2.One);
            (picture.Width, picture.Height) = ((int)size.X, (int)size.Y);
        }
    }
}

/// <summary>A window on the <see cref="MenuBatsman"/>. Dragging on it turns him.</summary>
public sealed class BatsmanPortrait : DragArea
{
    const float DegreesPerUnit = 0.8f;

    static readonly Sprite Halo = Sprite.Painted(
        100,
        100,
        canvas =>
        {
            using var glow = SKShader.CreateRadialGradient(
                new(50, 50),
                50,
                [Theme.Sky.WithAlpha(0.5f), Theme.Sky.WithAlpha(0.16f), Theme.Sky.WithAlpha(0)],
                [0, 0.6f, 1],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = glow };
            canvas.DrawPaint(paint);
        }
    );

    public BatsmanPortrait()
    {
        this.With(new Image(Halo, ImageFit.Stretch), Film).Named("Batsman").Add(new Presence(this));
        Dragged += delta => MenuBatsman.Current?.Turn(delta.X * DegreesPerUnit);
    }

    internal Image Film { get; } = new();

    /// <summary>Shows head and shoulders rather than the whole man.</summary>
    public bool IsBust { get; init; }

    /// <summary>Whom he is dressed as. With nobody, he stays as he is.</summary>
    public QV_Player? Player
    {
        get;
        set
        {
            field = value;
            if (ActiveInHierarchy)
                MenuBatsman.Current?.SetShown(this, true);
        }
    }

    sealed class Presence(BatsmanPortrait portrait) : Component
    {
        protected override void OnEnable() => MenuBatsman.Current?.SetShown(portrait, true);

        protected override void OnDisable() => MenuBatsman.Current?.SetShown(portrait, false);
    }
}
