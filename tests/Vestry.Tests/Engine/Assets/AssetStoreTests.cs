/*
 * Registers factories under keys and checks how loads of them end. A load is a handle that is
 * unfinished when returned and is completed as the host steps, carrying either a result or an
 * error.
 */
using Vestry.Engine.Assets;

namespace Vestry.Tests.Engine.Assets;

public sealed class AssetStoreTests
{
    [Fact]
    public void Assets_are_found_by_label_and_never_arrive_inside_the_call()
    {
        using var host = new HeadlessHost();
        AssetStore.Add("sounds/bell", () => "ding", label: "audio");
        AssetStore.Add("title", () => "hello");
        AssetStore.AddHeavy("sounds/gong", () => "dong", label: "audio");

        // ToList starts each load once. Left lazy, the query would start new, unfinished loads at
        // each enumeration, and the wait below would not end.
        var loads = AssetStore.Locate("audio").Select(AssetStore.Load<string>).ToList();
        Assert.DoesNotContain(loads, load => load.IsDone);

        host.RunUntil(() => loads.All(load => load.IsDone));
        Assert.Equal(["ding", "dong"], loads.Select(load => load.Result));
    }

    [Fact]
    public void A_wrong_key_or_type_can_be_told_from_a_failing_factory()
    {
        using var host = new HeadlessHost();
        AssetStore.Add<string>("broken", () => throw new FormatException());
        AssetStore.AddTemplate("box", () => new Node("Box").Add(new BoxCollider()));
        var (missing, mistyped) = (AssetStore.Load<string>("nothing"), AssetStore.Load<string>("box"));
        var (broken, asBase) = (AssetStore.Load<string>("broken"), AssetStore.Load<Template<Component>>("box"));

        host.Step();

        Assert.IsType<InvalidKeyException>(missing.Error);
        Assert.IsType<InvalidKeyException>(mistyped.Error);
        // Awaiting rethrows the factory's own exception, whereas a wrong key or type gives an
        // InvalidKeyException.
        Assert.Throws<FormatException>(() => broken.GetAwaiter().GetResult());
        // A template of a BoxCollider may be asked for as one of its base type, Component.
        Assert.IsType<BoxCollider>(asBase.Result!.Instantiate());
    }
}
