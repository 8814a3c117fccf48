namespace Pelora.Engine;

/// <summary>What became of a link handed to the system.</summary>
public enum LinkResult
{
    Opened,

    /// <summary>It was no web or mail address, and was not handed on.</summary>
    Refused,

    /// <summary>No program could be started to open it.</summary>
    NoProgram,
}
