// The result of the command line becomes the process's exit code.
return Springtail.Desktop.CommandLine.Run(args);
