using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.FrontEnd;

/// <summary>
/// The fourteen grounds, all at once or five to a page, each pictured at the time of day chosen for the match. One that
/// is not owned shows its fee.
/// </summary>
public sealed class StadiumPicker : Picker<Stadium>
{
    const int Columns = 5;

    readonly StadiumUIBlockIVew[] stadiumBlocks =
    [
        .. Enum.GetValues<Stadium>().Select(stadium => new StadiumUIBlockIVew(stadium)),
    ];
    readonly Button leftArrowBtn = Make.IconButton("Previous grounds", Icons.Back);
    readonly Button rightArrowBtn = Make.IconButton("Next grounds", Icons.Next);
    readonly int perPage;
    int page;

    public StadiumPicker(bool paged = false)
        : base(Theme.SmallGap)
    {
        perPage = paged ? Columns : stadiumBlocks.Length;
        var grid = new Grid(Columns, 12) { CentersLastRow = true }.With(
            stadiumBlocks.Select((block, index) => Option((Stadium)index, block))
        );
        this.With(
            leftArrowBtn.Does(() => ShowPage(page - 1)),
            grid.Grow(),
            rightArrowBtn.Does(() => ShowPage(page + 1))
        );
        leftArrowBtn.SetActive(paged);
        rightArrowBtn.SetActive(paged);
        Value = Stadium.Wexmarlow;
        TimeOfDay = DayTime.Day;
        ShowPage(0);
    }

    /// <summary>The time of day the tiles show the grounds at.</summary>
    public DayTime TimeOfDay
    {
        get;
        set
        {
            field = value;
            foreach (var (index, block) in stadiumBlocks.Index())
                block.Picture.Sprite = ((Stadium)index).PictureAt(value);
        }
    }

    /// <summary>The fee of the chosen ground, as last priced.</summary>
    public int Price => stadiumBlocks[(int)Value].Price;

    /// <summary>Prices the tiles: owned grounds are free, all others cost the same.</summary>
    public void SetStadiumBlockView(int fee)
    {
        foreach (var (index, block) in stadiumBlocks.Index())
            block.Price = LockerRoomController.stadiums[index].bought ? 0 : fee;
    }

    void ShowPage(int number)
    {
        page = number;
        leftArrowBtn.Interactable = page > 0;
        rightArrowBtn.Interactable = (page + 1) * perPage < stadiumBlocks.Length;
        foreach (var (index, block) in stadiumBlocks.Index())
            block.SetActive(index / perPage == page);
    }

    sealed class StadiumUIBlockIVew : Tile
    {
        readonly CurrencyChip priceObj = new(Pictures.GoldBall, height: 28);

        public StadiumUIBlockIVew(Stadium stadium)
            : base(stadium.Picture, UtilityMethods.GetStadiumName(stadium), titleSize: 19) =>
            Corners.Append(priceObj.At(Anchor.TopRight));

        public int Price
        {
            get;
            set
            {
                field = value;
                priceObj.Amount.Text = $"{value}";
                priceObj.SetActive(value > 0);
            }
        }
    }
}
