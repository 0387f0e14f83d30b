using System.CommandLine;
using Microsoft.Extensions.Configuration;
using StageFrenzy.App.CommandLine;
using StageFrenzy.Game.Core;

var settings = new ConfigurationBuilder()
    .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "settings.json"), optional: true)
    .Build();
var root = new RootCommand("Stage Frenzy: take a rock band from a garage to a stadium.")
{
    SaveStressCommand.Create(() => settings.GetSection(SaveSettings.SectionName).Get<SaveSettings>() ?? new SaveSettings()),
};
return root.Parse(args).Invoke();
