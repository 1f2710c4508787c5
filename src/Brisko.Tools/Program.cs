using System.CommandLine;

var root = new RootCommand("Developer tools for Brisko.");

return root.Parse(args).Invoke();
