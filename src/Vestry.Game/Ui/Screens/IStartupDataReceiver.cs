namespace Vestry.Game.Ui.Screens;

/// <summary>Takes what a screen is started with, such as the level that a game screen is to play.</summary>
public interface IStartupDataReceiver<in TRecord> where TRecord : class
{
    void SetStartupData(TRecord data);
}
