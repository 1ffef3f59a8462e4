using System.Reflection;

namespace Qorvia.Art;

/// <summary>Makes, on worker threads, what the game would otherwise stop for when it first needs it.</summary>
public static class Preparations
{
    /// <summary>Call it as early as can be: the work goes on while the window opens and the logo shows. The soonest needed comes first.</summary>
    public static void Start()
    {
        Preparation.Queue(VectorSprite.WarmUp);
        Preparation.Queue(() =>
        {
            var named = NamedModels();
            Draw(named.OfType<Model>().Concat(StreetPart.All.Select(part => part.Looks[0].Model)));
            Preparation.QueueEach(named.OfType<Puppet>().Concat(ResidentModels.All.Values), puppet => _ = puppet.Mesh);
            Draw(StoreDesign.All.SelectMany(store => store.Sizes).Reverse());
            Draw(StreetPart.All.SelectMany(part => part.Looks).Select(look => look.Model));
            Preparation.Queue(() => Component.WarmUp(typeof(Component).Assembly, typeof(Player).Assembly));
            Preparation.QueueEach(SoundLibrary.Sounds, clip => _ = clip.Samples);
        });
    }

    private static void Draw(IEnumerable<Model> models) => Preparation.QueueEach(models, model => _ = model.Mesh);

    /// <summary>The models that have a static field to themselves: the scenery, the temple and the skills' shows.</summary>
    private static List<object?> NamedModels() =>
    [
        .. typeof(Preparations).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Model) || field.FieldType == typeof(Puppet))
            .Select(field => field.GetValue(null)),
    ];
}
