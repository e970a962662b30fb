dotnet format whitespace . --folder --verify-no-changes --exclude artifacts node_modules
