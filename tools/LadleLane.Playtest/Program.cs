using System.CommandLine;

var root = new RootCommand("Runs Ladle Lane without a window.");
return root.Parse(args).Invoke();
