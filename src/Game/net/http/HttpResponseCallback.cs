namespace Matchkeep.QM.Http;

/// <summary>Hears the answer to a request: 0 with the reply's text, or a code above 0 without one.</summary>
public delegate void HttpResponseCallback(int errorCode, string? data);
