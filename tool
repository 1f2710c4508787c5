#!/usr/bin/env bash
exec "$(dirname "$0")/scripts/run-project" Brisko.Tools "$@"
