using System.Net;

namespace PlovexTools.MobileDebugger;

public sealed partial class Logs
{
    /// <summary>One captured line.</summary>
    public sealed record Log(DateTime Date, string Message, string Trace, LogType Type)
    {
        public bool Drawn { get; internal set; }

        /// <summary>As HTML, for the report.</summary>
        public string Build() =>
            $"{GetTypeString()} {GetDateString()} {WebUtility.HtmlEncode(Message)}<br/>{WebUtility.HtmlEncode(Trace)}";

        public string GetTypeString() => Type switch
        {
            LogType.Error or LogType.Exception => "<sprite name=error>",
            LogType.Warning => "<sprite name=warning>",
            LogType.Log => "<sprite name=log>",
            _ => "",
        };

        public string GetDateString() => FormattableString.Invariant($"[{Date.Hour}:{Date.Minute}:{Date.Second}]");
    }
}
