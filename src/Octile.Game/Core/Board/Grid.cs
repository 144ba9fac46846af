namespace Octile.Game;

/// <summary>One square of a piece or of the board: its colour and, in the adventure, a collectible, ice or a bomb.</summary>
public sealed class Grid : Node
{
    private const float SnapTime = 0.07f;
    private const float FlashTime = 0.3f;

    private readonly GridPool pool;
    private readonly Node body = new();
    private readonly Image icon = new(CellArt.Face(CellArt.Grey));
    private readonly Image collectible = new Image().Fit(56).At(0, 2).Hidden();
    private readonly Image highlight = new Image("core/cells/highlight").Hidden();
    private readonly Image flash = new Image("core/cells/flash").Hidden();
    private readonly IceLayer ice = new();
    private readonly Bomb bomb;
    private int? previewColor;
    private bool isGray;

    public Grid(GridPool pool, GameManager scene)
    {
        this.pool = pool;
        bomb = new Bomb(scene.TranEff, isFrozen: () => IceLevel > 0, exploded: () =>
        {
            SetColor(Stage.Random.Next(Globals.BLOCK_COLOR_NUM) + 1);
            scene.BlockBoard.BombExplode(Position);
            scene.RecordMove();
        });
        Add(body.With(icon, highlight, collectible, bomb, ice, flash));
    }

    public int Color { get; private set; }

    public int IceLevel => ice.Level;

    public int BombCnt => bomb.Count;

    /// <summary>The collectible on the cell, 0 for none. One that has any is a special cell.</summary>
    public int PieceId
    {
        get;
        set
        {
            field = value;
            collectible.Active = value > 0;
            if (value > 0)
            {
                collectible.Show(CellArt.Collectible(value));
                SetColor(Globals.COLOR_ASHEN_ID);
            }
        }
    }

    /// <summary>The picture of the cell's face: its colour, unless it is greyed or about to be cleared.</summary>
    public int ShownColor => isGray ? CellArt.Grey : IsSpecial ? Color : previewColor ?? Color;

    public CellState State => new(Color, PieceId, IceLevel, BombCnt);

    private bool IsSpecial => Color == Globals.COLOR_ASHEN_ID;

    public void Load(CellState state)
    {
        SetColor(state.Color);
        PieceId = state.Piece;
        SetIceLevel(state.Ice);
        if (state.Bomb > 0)
        {
            CreateBomb(state.Bomb);
        }
    }

    public void SetColor(int index)
    {
        Color = Math.Clamp(index, 1, Globals.COLOR_ASHEN_ID);
        Repaint();
    }

    public void SetGray(bool gray)
    {
        isGray = gray;
        Repaint();
    }

    public void PreShowClearLine(int colorPre)
    {
        previewColor ??= colorPre;
        Repaint();
    }

    public void FinishPreShowClearLine()
    {
        previewColor = null;
        Repaint();
    }

    public void SetIceLevel(int v) => ice.Set(v);

    public void AddIceLevel(int v) => ice.Change(v);

    public void SetBombCnt(int value) => bomb.Set(value);

    public void CreateBomb(int cnt)
    {
        SetColor(Globals.COLOR_ASHEN_ID);
        bomb.Create(cnt);
    }

    public void FinishExplosion() => bomb.FinishExplosion();

    /// <summary>Snaps into its place on the board from where the player let go of it.</summary>
    public void Land(Vector2 offset)
    {
        body.Position = offset;
        flash.Alpha = 0.7f;
        flash.Active = true;
        body.Sequence().MoveTo(Vector2.Zero, SnapTime).On(flash).Join().FadeTo(0, FlashTime).Hide();
    }

    /// <summary>A cleared line takes one level of ice, or else the cell itself.</summary>
    public void Die()
    {
        if (IceLevel > 0)
        {
            AddIceLevel(-1);
        }
        else
        {
            OnDie();
        }
    }

    public void OnDie()
    {
        body.CompleteTweens();
        SetIceLevel(0);
        SetBombCnt(0);
        (previewColor, isGray) = (null, false);
        pool.Put(this);
    }

    private void Repaint()
    {
        icon.Show(CellArt.Face(ShownColor));
        highlight.Active = IsSpecial && previewColor is not null;
    }
}
