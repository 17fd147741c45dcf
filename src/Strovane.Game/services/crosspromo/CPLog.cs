namespace Strovane.Game.Norvex;

/// <summary>The kit's levelled debug lines.</summary>
public sealed class CPLog : LevelledLog<CPLog>, ILogName
{
    private CPLog()
    {
    }

    public static string Prefix => "CPLog : ";
}
