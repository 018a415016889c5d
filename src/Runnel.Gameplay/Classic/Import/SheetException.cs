namespace Runnel.Classic;

/// <summary>A sheet that cannot be imported, worded for its designer. Rows and columns count from 1.</summary>
public sealed class SheetException(string message, Exception? cause = null) : Exception(message, cause);
