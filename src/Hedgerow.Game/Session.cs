namespace Hedgerow.Game;

/// <summary>Where the window, the tools and the tests all begin.</summary>
public static class Session
{
    public static Catalogue LoadContent() => Catalogue.Load(typeof(Session).Assembly);

    /// <summary>Makes a world ready for any of the game's scenes.</summary>
    public static World ForGame(this World world, IHost host)
    {
        Layers.Connect(world.Physics);
        world.Provide(host);
        return world;
    }
}
