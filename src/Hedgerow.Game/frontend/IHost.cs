namespace Hedgerow.Game;

/// <summary>The program around the game, which owns advertising and the service pages. It answers through <see cref="AdManager"/>.</summary>
public interface IHost
{
    void Call(string method);
}
