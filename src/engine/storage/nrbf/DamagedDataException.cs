namespace Plover.Engine;

/// <summary>Stored bytes are truncated, corrupted or not the record that was asked for.</summary>
public sealed class DamagedDataException(string message, Exception? cause = null) : IOException(message, cause);
