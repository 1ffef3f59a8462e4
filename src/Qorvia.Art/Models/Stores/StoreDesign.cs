namespace Qorvia.Art;

/// <summary>One store at its three sizes, which share their colours and the emblem by which it is known from afar.</summary>
public abstract class StoreDesign
{
    protected const float StallEmblem = 0.62f, ShopEmblem = 0.78f;

    private const float EmblemTurn = 28;
    private const float EmblemLight = 0.38f;

    protected StoreDesign(int id, Livery livery)
    {
        (Id, Livery) = (id, livery);
        Sizes = [Lit(Stall), Lit(Shop), Lit(Grand)];
    }

    public static IReadOnlyList<StoreDesign> All { get; } =
    [
        new IncenseStore(), new TeaHouse(), new NoodleShop(), new IceParlour(), new Bakery(), new LanternWorkshop(),
        new Herbalist(), new ClothMerchant(), new Pottery(), new PuppetTheatre(), new HotSpringInn(), new Goldsmith(),
    ];

    public int Id { get; }

    /// <summary>The stall, the shop and the grand shophouse.</summary>
    public IReadOnlyList<Model> Sizes { get; }

    protected Livery Livery { get; }

    /// <summary>1 or -1: the side of the plot, in x, that faces the mouth of the street and so the home view.</summary>
    protected int Mouth => -TownPlan.Side(Id);

    protected abstract void Stall(ModelBuilder m);

    protected abstract void Shop(ModelBuilder m);

    protected abstract void Grand(ModelBuilder m);

    /// <summary>Draws the emblem on y = 0, nearly three metres high.</summary>
    protected abstract void Emblem(ModelBuilder m);

    /// <summary>Sets the emblem up, floodlit at night and turned a little towards the mouth of the street.</summary>
    protected void RaiseEmblem(ModelBuilder m, float y, float z, float scale = 1, float x = 0)
    {
        using var _ = m.At(x, y, z, Mouth * EmblemTurn, scale: scale);
        m.Lamplight = _ => EmblemLight;
        Emblem(m);
        m.Lamplight = StoreLight.FromTheDoor;
    }

    /// <summary>The flag by which a stall calls to the street.</summary>
    protected void PlantFlag(ModelBuilder m) => m.TradeFlag(Livery, -Mouth * 2.3f, 2.3f, Mouth * EmblemTurn);

    private static Model Lit(Action<ModelBuilder> draw) => new(m =>
    {
        m.Lamplight = StoreLight.FromTheDoor;
        draw(m);
    });
}
