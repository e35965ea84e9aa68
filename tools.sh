#!/usr/bin/env bash
exec dotnet run --project "$(dirname "$0")/tools/Vornhal.Tools" -c Release -- "$@"
