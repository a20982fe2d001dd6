using System.CommandLine;

return new RootCommand("Plays Tarn Wick without a window.").Parse(args).Invoke();
